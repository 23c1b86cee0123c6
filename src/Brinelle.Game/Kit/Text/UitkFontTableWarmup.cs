namespace Brinelle.Game.Kit;

/// <summary>
/// Tells every font that the control characters draw nothing. Left alone, the first line break or joiner in a text
/// would send the font searching through all that the system has installed.
/// </summary>
public static class UitkFontTableWarmup
{
    private static readonly int[] K_ControlCodePoints =
        [0x0003, 0x0009, 0x000A, 0x000B, 0x000D, 0x061C, 0x200B, 0x200E, 0x200F, 0x2028, 0x2029, 0x2060];

    public static void WarmAllLoaded()
    {
        foreach (var font in Font.Loaded)
            Warm(font);
    }

    /// <summary>The number of characters that were new to the font.</summary>
    public static int Warm(Font? font) => font is null ? 0 : K_ControlCodePoints.Count(font.MarkBlank);

    [NamedSurface]
    public static bool IsSeeded(Font font) => font.IsBlank(K_ControlCodePoints[0]);
}
