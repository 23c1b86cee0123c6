namespace Brinelle.Engine.Ui;

/// <summary>A CSS file. Reading is strict: whatever the toolkit does not understand is an error naming file and line.</summary>
public sealed class StyleSheet : IContentFile<StyleSheet>
{
    private readonly Dictionary<string, List<Rule>> _rulesByKey = [];
    private readonly List<Declaration> _declarations = [];
    private int _ruleCount;

    private StyleSheet(string path) => Path = path;

    /// <inheritdoc/>
    public static bool IsImmutable => true;

    /// <summary>The file it was read from, which faults name.</summary>
    public string Path { get; }

    /// <summary>What makes the built-in controls work and show before any theme dresses them.</summary>
    [field: ProcessWide]
    internal static StyleSheet ControlDefaults { get; } = ReadControlDefaults();

    internal List<Rule> RulesWithoutKey { get; } = [];

    /// <summary>Reads a sheet file from content.</summary>
    public static StyleSheet Load(string path) => Parse(ContentFiles.ReadText(path), path);

    /// <summary>Reads a sheet from its text; the first fault is thrown, naming the path given and the line.</summary>
    public static StyleSheet Parse(string css, string path = "sheet")
    {
        var sheet = new StyleSheet(path);
        var line = 1;
        var chunks = CssText.WithoutComments(css).Split('}');
        foreach (var chunk in chunks)
        {
            var place = $"{path}:{line + chunk.AsSpan(0, chunk.Length - chunk.TrimStart().Length).Count('\n')}";
            line += chunk.AsSpan().Count('\n');
            try
            {
                sheet.ReadRule(chunk, place);
            }
            catch (FormatException problem)
            {
                throw new ContentException(place, problem.Message);
            }
        }
        return string.IsNullOrWhiteSpace(chunks[^1]) ? sheet : throw new ContentException($"{path}:{line}", "a '}' is missing");
    }

    /// <summary>
    /// Values whose variables no sheet defines, or defines as something the property cannot take. One sheet alone cannot
    /// tell, since its variables mostly come from the theme.
    /// </summary>
    public static List<string> FindVariableProblems(IEnumerable<StyleSheet> sheets)
    {
        var declarations = sheets.SelectMany(sheet => sheet._declarations).ToList();
        var variables = declarations.Where(each => each.IsVariable).ToLookup(each => each.Name, each => each.Text);
        var problems = new List<string>();
        foreach (var declaration in declarations.Where(each => each.UsesVariables))
        {
            try
            {
                var text = VariableScope.Substitute(declaration.Text, name => variables[name].FirstOrDefault());
                if (!declaration.IsVariable)
                    CssProperties.Parse(declaration.Name, text);
            }
            catch (FormatException problem)
            {
                problems.Add($"{declaration.Place}: {declaration.Name}: {problem.Message}");
            }
        }
        return problems;
    }

    /// <summary>The sheet's path.</summary>
    public override string ToString() => Path;

    internal List<Rule>? RulesWithKey(string key) => _rulesByKey.GetValueOrDefault(key);

    private static StyleSheet ReadControlDefaults()
    {
        const string name = "controls.css";
        using var reader = new StreamReader(typeof(StyleSheet).Assembly.GetManifestResourceStream(name)!);
        return Parse(reader.ReadToEnd(), name);
    }

    private void ReadRule(string chunk, string place)
    {
        if (string.IsNullOrWhiteSpace(chunk))
            return;
        if (chunk.Split('{') is not [var selectors, var block] || selectors.Contains('@'))
            throw new FormatException("expected 'selector { declarations }'; there are no at-rules and no nesting");

        var declarations = Declaration.ParseBlock(block, place);
        _declarations.AddRange(declarations);
        foreach (var selector in CssText.Split(selectors, ',').Select(Selector.Parse))
        {
            if (selector.Key is { } key)
                _rulesByKey.TryAdd(key, []);
            var rules = selector.Key is null ? RulesWithoutKey : _rulesByKey[selector.Key];
            rules.Add(new Rule(selector, declarations, _ruleCount++));
        }
    }
}
