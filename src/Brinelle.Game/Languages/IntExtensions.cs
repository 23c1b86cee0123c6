namespace Brinelle.Game.Languages;

/// <summary>Writes amounts the way the current language does.</summary>
public static class IntExtensions
{
    [ProcessWide]
    private static readonly NumberFormatInfo InGroups = new() { NumberGroupSeparator = " " };

    /// <summary>Groups of three digits set apart by blanks; plain digits in Japanese, Korean and Chinese.</summary>
    public static string FormatNumber(this int number) => ((long)number).FormatNumber();

    public static string FormatNumber(this long number) => Localization.Instance.OrNull()?.language switch
    {
        Localization.Language.Japanese or Localization.Language.Korean
            or Localization.Language.SimplifiedChinese or Localization.Language.TraditionalChinese =>
            number.ToString(CultureInfo.InvariantCulture),
        _ => number.ToString("N0", InGroups),
    };
}
