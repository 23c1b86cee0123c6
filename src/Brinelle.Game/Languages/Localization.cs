namespace Brinelle.Game.Languages;

/// <summary>The string table of the current language. Every text the player reads is looked up here by its key.</summary>
public sealed partial class Localization : Component
{
    public LanguageFontConfig? fontConfig;

    public string localizationPath = "localization";
    public Language language = Language.English;

    /// <summary>Raised after each switch, for panels and labels to read their texts again.</summary>
    public event Action? onLanguageSwitch;

    private static readonly SingleInstance<Localization> Slot = new();

    public static Localization Instance => Slot.Current!;

    /// <summary>Texts by their lower-cased key; none before the first table has loaded.</summary>
    public Dictionary<string, string>? localization { get; private set; }

    public string languageCode => languageCodes[language];

    /// <summary>
    /// The text of a key with %0, %1 and so on filled in. Pass what a player, a peer or the server wrote through
    /// <see cref="RichText.Literal"/> first.
    /// </summary>
    public static string Text(string? key, params IReadOnlyList<string?> substitutions)
    {
        if (string.IsNullOrEmpty(key))
            return "";

        if (Instance?.localization is not { } table)
        {
            Log.Warning($"[Localization] Not initialized yet, returning key: '{key}'");
            return key;
        }

        if (!table.TryGetValue(key.ToLowerInvariant(), out var text))
        {
            Log.Error($"[Localization] Localization not found for '{key}'");
            return "";
        }

        for (var i = 0; i < substitutions.Count; i++)
            text = text.Replace(string.Create(CultureInfo.InvariantCulture, $"%{i}"), substitutions[i]);
        return text.Replace("\\n", "\n");
    }

    public static string Text(LocalizedText reference) => Text(reference.textPath, reference.placeholders);

    /// <summary>For a control that must never be blank.</summary>
    public static string TextOrKey(string key) => Text(key) is { Length: > 0 } text ? text : key;

    public static bool HasKey(string? key) =>
        !string.IsNullOrEmpty(key) && Instance?.localization is { } table && table.ContainsKey(key.ToLowerInvariant());

    protected override void OnCreated()
    {
        if (!Slot.Claim(this, keepAcrossScenes: true))
            return;

        LoadLocalization();
    }

    protected override void OnDestroyed() => Slot.Release(this);

    /// <summary>A key with its substitutions, as content holds it.</summary>
    public sealed class LocalizedText
    {
        public string textPath = "";
        public List<string> placeholders = [];

        public string text => Text(this);
    }
}
