/*
 * Turns a colour's text into a StyleValue by trying the keyword, then a leading '#', then an rgb
 * call, so whatever none of these claims is looked up as a name. The readers behind Parse return
 * null for text of the wrong shape, and Parse turns that null into a FormatException quoting the
 * whole text.
 */
using System.Globalization;
using System.Reflection;
using SkiaSharp;

namespace Brinelle.Engine.Ui;

/// <summary>Reads colours: hexadecimal, <c>rgb()</c>, <c>rgba()</c>, the standard names and <c>currentcolor</c>.</summary>
internal static class CssColors
{
    public static StyleValue Parse(string text)
    {
        if (text.Equals("currentcolor", StringComparison.OrdinalIgnoreCase))
            return StyleValue.CurrentColor;
        if (text.StartsWith('#'))
            return FromHex(text[1..]) ?? throw NotAColor(text);
        if (CssText.Call(text) is ("rgb" or "rgba", var inside))
            return FromChannels(inside.Split([',', ' ', '/'], StringSplitOptions.RemoveEmptyEntries)) ?? throw NotAColor(text);
        return FromName(text) ?? throw NotAColor(text);
    }

    private static Color? FromHex(string digits)
    {
        if (digits.Length is 3 or 4)
            digits = string.Concat(digits.Select(digit => new string(digit, 2)));
        // Without an alpha the colour is opaque: "#f80" is doubled to "ff8800" above and becomes
        // "ff8800ff" here.
        if (digits.Length == 6)
            digits += "ff";
        if (digits.Length != 8 || !uint.TryParse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var bits))
            return null;
        return FromBytes((byte)(bits >> 24), (byte)(bits >> 16), (byte)(bits >> 8), (byte)bits);
    }

    private static Color? FromChannels(string[] channels)
    {
        if (channels.Length is not (3 or 4))
            return null;

        // Only a plain number is divided by 255, so 51 gives 0.2; a percentage stays as Share
        // returns it.
        float Channel(int index) => CssValues.Share(channels[index]) / (channels[index].EndsWith('%') ? 1 : 255);
        return new Color(Channel(0), Channel(1), Channel(2), channels.Length == 4 ? CssValues.Share(channels[3]) : 1);
    }

    private static Color? FromName(string name)
    {
        const BindingFlags anyCase = BindingFlags.Public | BindingFlags.Static | BindingFlags.IgnoreCase;
        // SKColors spells its fields with "gray", so "darkgrey" is looked up as "darkgray" and
        // finds DarkGray with case ignored.
        var field = typeof(SKColors).GetField(name.Replace("grey", "gray"), anyCase);
        return field?.GetValue(null) is SKColor color ? FromBytes(color.Red, color.Green, color.Blue, color.Alpha) : null;
    }

    private static Color FromBytes(byte red, byte green, byte blue, byte alpha) =>
        new(red / 255f, green / 255f, blue / 255f, alpha / 255f);

    private static FormatException NotAColor(string text) => new($"'{text}' is not a colour");
}
