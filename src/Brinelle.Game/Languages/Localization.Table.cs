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

    /// <summary>
    /// Loads the current language's table. A language without a column keeps the previous table in use; a table that is
    /// missing or damaged is broken content, because a game without its texts shows nothing but keys.
    /// </summary>
    public bool LoadLocalization()
    {
        var (file, lines) = ReadTableLines();
        CheckTable(file, lines);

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

    /// <summary>
    /// Refuses what would put texts under the wrong key or in the wrong language: an odd quote joins cells, and a cell
    /// beyond the header's shifts the cells after it. A short record is fine, for its last languages fall back to English.
    /// </summary>
    private static void CheckTable(string file, string[] lines)
    {
        if (lines is [] or [""])
            throw new ContentException(file, "is empty");
        if (ColumnOf(lines[0], EnglishCode) < 1)
            throw new ContentException(file, $"has no column headed \"{EnglishCode}\" in its first line");

        var columns = lines[0].Split(',').Length;
        for (var i = 1; i < lines.Length; i++)
        {
            if (lines[i].AsSpan().Count('"') % 2 != 0)
                throw new ContentException($"{file}:{i + 1}", "a quote is not closed");
            if (SplitCsvLine(lines[i]).Count > columns)
                throw new ContentException($"{file}:{i + 1}", $"has more cells than the {columns} of the first line");
        }
    }

    // A loose file at the top of the content folder lets a translator try a table without replacing the shipped one.
    private (string File, string[] Lines) ReadTableLines()
    {
        var file = $"{localizationPath}.csv";
        if (ContentFiles.Exists(file))
            return (file, File.ReadAllLines(ContentFiles.FullPath(file)));

        var resource = $"{ResourceFolder}/{file}";
        return (resource, ContentFiles.ReadText(resource).Split('\n'));
    }
}
