namespace Brinelle.Engine.Assets;

/// <summary>
/// A number that content must set above a limit, because the rule that takes it has no meaning at or below it. A file
/// that sets it lower is refused as it loads, and the content audit names the place.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AboveAttribute(double limit) : Attribute
{
    /// <summary>The highest value that is refused.</summary>
    public double Limit { get; } = limit;
}
