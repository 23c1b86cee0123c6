using System.Text.RegularExpressions;
using Brinelle.Game.Languages;

namespace Brinelle.Game.Tests.Content;

/// <summary>The string table against itself, and against the keys that code and content use.</summary>
public sealed partial class TextTests
{
    /// <summary>Names of telemetry events and sound parameters that only look like keys.</summary>
    private static readonly string[] NotKeys = ["ui_click"];

    private readonly List<List<string>> _rows =
        [.. File.ReadLines(Path.Combine(Repository.Content, "text/strings.csv")).Where(line => line.Length > 0)
            .Select(Localization.SplitCsvLine)];

    [GeneratedRegex("""(?<=")(ui|popup)_\w*[a-zA-Z0-9](?=")|(?<=Localization\.Text\(")\w+(?="[,)])""")]
    private static partial Regex KeyInCode { get; }

    [GeneratedRegex("""(?<=\bkey=")[^"]+""")]
    private static partial Regex KeyInLayout { get; }

    [GeneratedRegex(
        """(?<=")ui_\w*[a-zA-Z0-9](?=")|(?<="(textPath|\w*[lL]ocalization_?[kK]ey|(name|description|title)Key)":\s*")[^"]+""")]
    private static partial Regex KeyInContent { get; }

    [GeneratedRegex(@"%\d|<sprite[^>]*>")]
    private static partial Regex Placeholder { get; }

    /// <summary>Letters that belong to some languages only, and the columns that may hold them.</summary>
    private static readonly (string Script, Regex Letters, string[] Columns)[] Scripts =
    [
        ("kana", new(@"[\u3040-\u30ff]"), ["jp"]),
        ("hangul", new(@"[\uac00-\ud7af\u1100-\u11ff]"), ["ko"]),
        ("Thai", new(@"[\u0e00-\u0e7f]"), ["th"]),
        ("Chinese characters", new(@"[\u4e00-\u9fff]"), ["jp", "zh-CN", "zh-TW"]),
    ];

    /// <summary>Names of stores, a unit, and a phrase that a keyboard without an input method must be able to type.</summary>
    private static readonly string[] EnglishEverywhere =
        ["ui_mobileannouncement_appstore", "ui_mobileannouncement_googleplay", "fps.fixed", "ui_confirmdeleteprogress_phrase"];

    private static readonly string[] OwnScript = ["jp", "ko", "th", "zh-CN", "zh-TW"];

    /// <summary>The words for a tap or a touch of the screen, in each language that has its own.</summary>
    private static readonly Dictionary<string, Regex> TouchWords = new()
    {
        ["en"] = new(@"\btap(s|ped|ping)?\b", RegexOptions.IgnoreCase),
        ["de"] = new(@"\b(tippe|tippen|tippst|antippen)\b", RegexOptions.IgnoreCase),
        ["th"] = new("แตะ"),
        ["jp"] = new("タップ"),
        ["es"] = new(@"\b(toca|tócal[ao]s?)\b", RegexOptions.IgnoreCase),
        ["fr"] = new(@"\btouche(-la|-le)?\b", RegexOptions.IgnoreCase),
        ["pt-br"] = new(@"\btoque\b", RegexOptions.IgnoreCase),
        ["pl"] = new(@"\bdotknij\b", RegexOptions.IgnoreCase),
        ["tr"] = new(@"\bdokun\b", RegexOptions.IgnoreCase),
    };

    private IEnumerable<List<string>> Records => _rows.Skip(1);

    /// <summary>The keys of the shipped table, in any case.</summary>
    internal static HashSet<string> TableKeys() => File.ReadLines(Path.Combine(Repository.Content, "text/strings.csv"))
        .Skip(1)
        .Where(line => line.Length > 0)
        .Select(line => Localization.SplitCsvLine(line)[0])
        .ToHashSet(StringComparer.OrdinalIgnoreCase);

    /// <summary>The keys that code, layouts and content write out whole.</summary>
    internal static IEnumerable<(string Text, string File)> KeysWrittenOut() =>
        Sources.Matches(KeyInCode, "src/Brinelle.Game", "*.cs")
        .Concat(Sources.Matches(KeyInLayout, "content/ui", "*.xml"))
        .Concat(Sources.Matches(KeyInContent, "content", "*.json"));

    [Fact]
    public void Every_key_in_use_has_a_text()
    {
        var known = Records.Select(row => row[0]).Concat(NotKeys).ToHashSet(StringComparer.OrdinalIgnoreCase);

        Report.Nothing(KeysWrittenOut().Where(key => !known.Contains(key.Text))
            .Select(key => $"{key.File}: no text for {key.Text}"));
    }

    [Fact]
    public void Each_key_stands_once_with_an_english_text() => Report.Nothing(
        Records.GroupBy(row => row[0], StringComparer.OrdinalIgnoreCase).Where(rows => rows.Count() > 1)
            .Select(rows => $"{rows.Key} stands twice")
            .Concat(Records.Where(row => row is not [_, { Length: > 0 }, ..]).Select(row => $"{row[0]} has no English text"))
            .Concat(Records.Where(row => row.Count > _rows[0].Count).Select(row => $"{row[0]} has too many cells")));

    [Fact]
    public void Every_translation_has_the_placeholders_of_the_english_text() => Report.Nothing(
        from row in Records
        from column in Enumerable.Range(2, Math.Max(0, Math.Min(row.Count, _rows[0].Count) - 2))
        where row[column].Length > 0 && !PlaceholdersOf(row[column]).SetEquals(PlaceholdersOf(row[1]))
        select $"{row[0]} has other placeholders in {_rows[0][column]}");

    [Fact]
    public void Every_text_is_there_in_every_language() => Report.Nothing(
        Records.Where(row => row.Count < _rows[0].Count || row.Contains("")).Select(row => $"{row[0]} lacks a translation"));

    [Fact]
    public void Every_translation_is_in_the_script_of_its_language() => Report.Nothing(
        from row in Records
        from column in Enumerable.Range(2, Math.Min(row.Count, _rows[0].Count) - 2)
        let language = _rows[0][column]
        let text = Placeholder.Replace(row[column], "")
        from fault in Scripts.Where(script => !script.Columns.Contains(language) && script.Letters.IsMatch(text))
            .Select(script => $"holds {script.Script}")
            .Append(OwnScript.Contains(language) && row[column] == row[1] && LeftInEnglish().IsMatch(text)
                && !EnglishEverywhere.Contains(row[0])
                ? "is left in English" : "")
        where fault.Length > 0
        select $"{row[0]} {fault} in {language}: {row[column]}");

    [Fact]
    public void Every_letter_of_every_language_is_in_one_of_the_fonts() => Report.Nothing(
        from row in Records
        from column in Enumerable.Range(1, Math.Min(row.Count, _rows[0].Count) - 1)
        where new TextLayout { Text = row[column] }.HasMissingGlyphs
        let missing = row[column].Where(letter => new TextLayout { Text = $"{letter}" }.HasMissingGlyphs)
        select $"{row[0]} in {_rows[0][column]} has no font for '{string.Concat(missing.Distinct())}'");

    /// <summary>
    /// The game runs in a desktop window, where a player clicks: no text asks for a tap or a touch. Korean's "press" and
    /// Chinese's "point" serve a mouse as well.
    /// </summary>
    [Fact]
    public void No_text_asks_a_desktop_player_to_tap() => Report.Nothing(
        from row in Records
        from column in Enumerable.Range(1, Math.Min(row.Count, _rows[0].Count) - 1)
        let language = _rows[0][column]
        where TouchWords.TryGetValue(language, out var words) && words.IsMatch(row[column])
        select $"{row[0]} asks for a tap in {language}: {row[column]}");

    [GeneratedRegex("[A-Za-z]{3}")]
    private static partial Regex LeftInEnglish();

    private static HashSet<string> PlaceholdersOf(string text) => [.. Placeholder.Matches(text).Select(match => match.Value)];
}
