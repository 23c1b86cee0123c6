namespace Brinelle.Engine.Ui;

/// <summary>A distance: pixels plus a percentage of some base, or <see cref="Auto"/>. A plain number is pixels.</summary>
public readonly record struct Length(float Pixels, float Percentage = 0, bool IsAuto = false)
{
    /// <summary>Leaves the size or offset to the layout.</summary>
    public static Length Auto => new(0, 0, true);

    /// <summary>Whether the length is a plain number of pixels, known without a base.</summary>
    public bool IsPixels => !IsAuto && Percentage == 0;

    /// <summary>A share of the base, such as the parent's width, in percent.</summary>
    public static Length Percent(float percentage) => new(0, percentage);

    /// <summary>A plain number of pixels.</summary>
    public static implicit operator Length(float pixels) => new(pixels);

    /// <summary>The length in pixels; NaN when it is auto, or a percentage of an unknown (NaN) base.</summary>
    public float Of(float whole)
    {
        if (IsAuto)
            return float.NaN;
        return Percentage == 0 ? Pixels : Pixels + whole * Percentage / 100;
    }
}
