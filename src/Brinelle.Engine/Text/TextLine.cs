namespace Brinelle.Engine.Text;

/// <summary>A stretch of glyphs that share a baseline. <paramref name="Size"/> is the largest font size on it.</summary>
internal readonly record struct TextLine(int First, int End, float Width, float Size)
{
    public float Left { get; init; }

    public float Top { get; init; }

    /// <summary>Whether an ellipsis follows the last glyph.</summary>
    public bool IsCut { get; init; }
}
