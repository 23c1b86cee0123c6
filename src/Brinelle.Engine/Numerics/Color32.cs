namespace Brinelle.Engine.Numerics;

/// <summary>One pixel: four bytes in RGBA order.</summary>
public record struct Color32(byte R, byte G, byte B, byte A = 255)
{
    /// <summary>Rounds each channel to a byte, clamping it to [0, 1] first.</summary>
    public static implicit operator Color32(Color color) =>
        new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    /// <summary>Spreads each byte over [0, 1].</summary>
    public static implicit operator Color(Color32 pixel) => new(pixel.R / 255f, pixel.G / 255f, pixel.B / 255f, pixel.A / 255f);

    private static byte ToByte(float channel) => (byte)(Maths.Clamp01(channel) * 255f + 0.5f);
}
