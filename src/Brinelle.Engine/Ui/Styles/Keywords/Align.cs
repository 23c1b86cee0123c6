namespace Brinelle.Engine.Ui;

/// <summary>Where spare room goes along an axis.</summary>
public enum Align
{
    /// <summary>For one child: as the parent's align-items says.</summary>
    Auto,

    /// <summary>Where the line begins: the left or top, or the far end of a reversed line.</summary>
    Start,

    /// <summary>In the middle, with the spare room shared evenly on both sides.</summary>
    Center,

    /// <summary>Where the line ends, with all the spare room before.</summary>
    End,

    /// <summary>Across the line: as thick as the line, for a child that sets no size of its own that way.</summary>
    Stretch,

    /// <summary>The first and last at the ends, and the spare room shared out between the others.</summary>
    SpaceBetween,

    /// <summary>An equal share of spare room round each, so the gaps at the ends are half those between.</summary>
    SpaceAround,

    /// <summary>Equal gaps everywhere, the ends included.</summary>
    SpaceEvenly,
}
