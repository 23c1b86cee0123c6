using SkiaSharp;

namespace Brinelle.Engine.Text;

/// <summary>What the open tags say about a stretch of text. Lengths are a share of the base size plus a fixed part.</summary>
internal sealed record TextSpan
{
    [ProcessWide]
    public static readonly TextSpan Plain = new();

    public SKColor? Color { get; init; }

    public float SizeShare { get; init; } = 1;

    public float SizeExtra { get; init; }

    public float RiseShare { get; init; }

    public float RiseExtra { get; init; }

    public bool Heavy { get; init; }

    public bool Italic { get; init; }

    public bool Strike { get; init; }

    public bool Underline { get; init; }

    /// <summary>The index or name of the inline sprite that the span stands for.</summary>
    public string? Sprite { get; init; }

    public float SizeAt(float baseSize) => MathF.Max(1, baseSize * SizeShare + SizeExtra);

    public float RiseAt(float baseSize) => baseSize * RiseShare + RiseExtra;
}
