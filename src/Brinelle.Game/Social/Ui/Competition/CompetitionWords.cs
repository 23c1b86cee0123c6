namespace Brinelle.Game.Social.Ui;

/// <summary>Puts the competition window's texts together from its keys.</summary>
public sealed class CompetitionWords(CompetitionPanelKeys keys, TextLookup text)
{
    public CompetitionPanelKeys Keys { get; } = keys;

    public string Text(string key, params IReadOnlyList<string?> substitutions) => text(key, substitutions);

    /// <summary>A text with nothing to fill in, and its key when it has none, so that no control is ever blank.</summary>
    public string OrKey(string key) => text(key) is { Length: > 0 } found ? found : key;

    /// <summary>A span of time in its largest whole unit; what is overdue reads as nothing left.</summary>
    public string Span(TimeSpan span) => SocialTimes.FormatCountdown(
        span < TimeSpan.Zero ? TimeSpan.Zero : span, Keys.UnitDays, Keys.UnitHours, Keys.UnitMinutes, Keys.UnitSeconds, text);

    /// <summary>Picks the key of the one-only wording when the number is one.</summary>
    public string Counted(int number, string key, string singleKey) => Text(number == 1 ? singleKey : key, $"{number}");
}
