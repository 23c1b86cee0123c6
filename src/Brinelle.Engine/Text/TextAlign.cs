namespace Brinelle.Engine.Text;

/// <summary>Where text sits in its box along one axis: left or top, in the middle, right or bottom.</summary>
public enum TextAlign
{
    /// <summary>Left, or top.</summary>
    Start,

    /// <summary>In the middle.</summary>
    Center,

    /// <summary>Right, or bottom.</summary>
    End,
}
