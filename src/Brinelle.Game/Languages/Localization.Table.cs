namespace Brinelle.Game.Languages;

// Reading the table: a comma-separated file with the keys in the first column and one column for each language.
public sealed partial class Localization
{
    private const string EnglishCode = "en";
    private const string ResourceFolder = "text";

    /// <summary>Cuts a record at every comma that an even number of quotes follows, and unquotes the fields.</summary>
    public static List<string> SplitCsvLine(string line)
    {
        var fields = new List<string>();
        var quotesAhead = line.AsSpan().Count('"');
        var start = 0;
        for (var i = 0; i <= line.Length; i++)
        {
            if (i == line.Length || (line[i] == ',' && quotesAhead % 2 == 0))
            {
                fields.Add(Unquote(line[start..i].Trim()));
                start = i + 1;
            }
            else if (line[i] == '"')
            {
                quotesAhead--;
            }
        }

        return fields;
    }

    /// <summary>Loads the current language's table. On a failure the previous one stays in use.</summary>
    public bool LoadLocalization()
    {
        if (ReadTableLines() is not { } lines)
            return Fail("[Localization] No localization found!");
        if (lines.Length == 0)
            return Fail("[Localization] Localization file is empty!");

        var column = ColumnOf(lines[0], languageCode);
        if (column < 0)
            return Fail("[Localization] Language column not found in CSV file!");

        var englishColumn = ColumnOf(lines[0], EnglishCode);
        localization = [];
        foreach (var fields in lines.Skip(1).Select(SplitCsvLine))
        {
            // An English text serves a player better than a blank where a translation is still missing.
            var own = fields.ElementAtOrDefault(column)?.Trim();
            if ((string.IsNullOrEmpty(own) ? fields.ElementAtOrDefault(englishColumn)?.Trim() ?? own : own) is { } text)
                localization[fields[0].Trim().ToLowerInvariant()] = text;
        }

        return true;
    }

    private static string Unquote(string field) => field is ['"', .. var inside, '"'] ? inside.Replace("\"\"", "\"") : field;

    private static int ColumnOf(string header, string code) =>
        Array.FindIndex(header.Split(','), cell => cell.Trim().Equals(code, StringComparison.OrdinalIgnoreCase));

    private static bool Fail(string reason)
    {
        Log.Error(reason);
        return false;
    }

    // A loose file at the top of the content folder lets a translator try a table without replacing the shipped one.
    private string[]? ReadTableLines()
    {
        var file = $"{localizationPath}.csv";
        if (ContentFiles.Exists(file))
            return File.ReadAllLines(ContentFiles.FullPath(file));

        var resource = $"{ResourceFolder}/{file}";
        return ContentFiles.Exists(resource) ? ContentFiles.ReadText(resource).Split('\n') : null;
    }
}
