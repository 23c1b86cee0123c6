namespace Brinelle.Engine.Scenes;

/// <summary>The one test for "missing or destroyed". A destroyed object is not null, and its fields stay readable.</summary>
public static class MortalExtensions
{
    /// <summary>Null, or destroyed.</summary>
    public static bool IsGone([NotNullWhen(false)] this IMortal? thing) => thing is null || thing.IsDestroyed;

    /// <summary>Neither null nor destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this IMortal? thing) => !thing.IsGone();

    /// <summary>Null for a destroyed object, so that <c>?.</c> and <c>??</c> treat it as missing.</summary>
    public static T? OrNull<T>(this T? thing) where T : class, IMortal => thing.IsGone() ? null : thing;
}
