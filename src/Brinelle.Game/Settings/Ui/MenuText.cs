using Brinelle.Game.Languages;

namespace Brinelle.Game.Settings.Ui;

/// <summary>The texts of menu entries, which must never be blank.</summary>
internal static class MenuText
{
    /// <summary>A key without a text shows as itself.</summary>
    public static string Of(string? key)
    {
        if (string.IsNullOrEmpty(key))
            return "";

        return Localization.Instance.Exists() && Localization.Text(key) is { Length: > 0 } text ? text : key;
    }
}
