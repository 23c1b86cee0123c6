namespace Brinelle.Engine.Text;

/// <summary>Everything that decides where the characters of a text go. Their colours are a <see cref="TextInk"/>.</summary>
public readonly record struct TextStyle()
{
    /// <summary>Null follows <see cref="Font.Default"/>.</summary>
    public Font? Font { get; init; }

    /// <summary>The letters' size, in pixels.</summary>
    public float Size { get; init; } = 28;

    /// <summary>All faces are bold already; this thickens them further, as the b tag does.</summary>
    public bool Heavy { get; init; }

    /// <summary>Slants the letters, as the i tag does.</summary>
    public bool Italic { get; init; }

    /// <summary>Whether tags are read. Text fields turn this off.</summary>
    public bool Rich { get; init; } = true;

    /// <summary>Breaks lines to fit the box's width.</summary>
    public bool Wrap { get; init; } = true;

    /// <summary>Cuts what does not fit the box and marks the cut with "…".</summary>
    public bool Ellipsis { get; init; }

    /// <summary>Where the lines sit across the box.</summary>
    public TextAlign Align { get; init; }

    /// <summary>Where the block of lines sits down the box.</summary>
    public TextAlign VerticalAlign { get; init; }

    /// <summary>Extra room after each character, in pixels.</summary>
    public float LetterSpacing { get; init; }

    /// <summary>The height of a line in multiples of its largest size.</summary>
    public float LineHeight { get; init; } = 1.25f;
}
