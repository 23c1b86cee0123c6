using SkiaSharp;

namespace Brinelle.Engine.Text;

/// <summary>The colours a text is painted in. Changing them costs no layout.</summary>
public readonly record struct TextInk(SKColor Color)
{
    /// <summary>How far the outline reaches beyond the letters.</summary>
    public float OutlineWidth { get; init; }

    /// <summary>The colour of the outline, if it has a width.</summary>
    public SKColor OutlineColor { get; init; }

    /// <summary>Right and down.</summary>
    public Vector2 ShadowOffset { get; init; }

    /// <summary>The colour of the shadow; transparent for none.</summary>
    public SKColor ShadowColor { get; init; }

    /// <summary>How soft the shadow's edge is.</summary>
    public float ShadowBlur { get; init; }

    /// <summary>Fades letters, outline, shadow and sprites alike.</summary>
    public float Opacity { get; init; } = 1;
}
