/*
 * Resolves CSS variables along a chain of scopes, each adding one rule's definitions to its
 * parent's. With steps to the inner scope for a rule, and SettingsOf and Read find a text through
 * the chain, expand it with Substitute and parse the result. Each scope caches its inner scopes
 * and results and never drops them, so the rules' variables must not change afterwards.
 */
namespace Brinelle.Engine.Ui;

/// <summary>
/// The custom properties in force at an element. Elements under the same defining rules share one scope,
/// so each value that uses variables is read once for all of them.
/// </summary>
internal sealed class VariableScope(VariableScope? parent = null, Rule? rule = null)
{
    private const int DeepestNesting = 16;

    private readonly Dictionary<Rule, VariableScope> _inner = [];
    private readonly Dictionary<Declaration, Setting[]> _settings = [];
    private readonly Dictionary<(string, Delegate), StyleValue?> _read = [];

    /// <summary>Replaces every <c>var(--name, fallback)</c>.</summary>
    public static string Substitute(string text, Func<string, string?> find, int depth = 0)
    {
        // A variable that refers to itself goes one level deeper each time until this stops it; a
        // chain that is merely too long ends here too.
        if (depth > DeepestNesting)
            throw new FormatException("variables refer to each other in a circle");

        int start;
        while ((start = text.IndexOf("var(", StringComparison.Ordinal)) >= 0)
        {
            var end = ClosingBracket(text, start);
            // Split at the first comma only, so in "var(--a, rgb(1, 2, 3))" the fallback stays
            // whole.
            var parts = text[(start + "var(".Length)..end].Split(',', 2, StringSplitOptions.TrimEntries);
            var value = find(parts[0]) ?? parts.ElementAtOrDefault(1) ?? throw new FormatException($"{parts[0]} is not defined");
            // The inserted value comes back fully expanded, whether found or a fallback, so each
            // pass removes one var( and the loop ends.
            text = text[..start] + Substitute(value, find, depth + 1) + text[(end + 1)..];
        }
        return text;
    }

    public VariableScope With(Rule defining)
    {
        if (!_inner.TryGetValue(defining, out var scope))
            _inner[defining] = scope = new VariableScope(this, defining);
        return scope;
    }

    public Setting[] SettingsOf(Declaration declaration)
    {
        if (_settings.TryGetValue(declaration, out var settings))
            return settings;
        try
        {
            settings = CssProperties.Parse(declaration.Name, Substitute(declaration.Text, Find));
        }
        catch (FormatException problem)
        {
            Log.Error($"{declaration.Place}: {declaration.Name}: {problem.Message}");
            // The empty result is cached like a good one, so a faulty declaration sets nothing and
            // is logged once per scope.
            settings = [];
        }
        return _settings[declaration] = settings;
    }

    /// <summary>
    /// The delegate is part of the key, so pass the same one each time; a fresh closure would miss
    /// the cache and add an entry. Null means that the name is undefined or its text could not be
    /// read, and only the latter is logged.
    /// </summary>
    public StyleValue? Read(string name, Func<string, StyleValue> parse)
    {
        if (_read.TryGetValue((name, parse), out var value))
            return value;
        try
        {
            value = Find(name) is { } text ? parse(Substitute(text, Find)) : null;
        }
        catch (FormatException problem)
        {
            Log.Error($"{name}: {problem.Message}");
        }
        return _read[(name, parse)] = value;
    }

    /// <summary>
    /// The innermost definition wins; null once the outermost scope has none either.
    /// </summary>
    private string? Find(string name) => rule?.Variables.GetValueOrDefault(name) ?? parent?.Find(name);

    private static int ClosingBracket(string text, int start)
    {
        // The bracket of "var(" itself raises the depth to 1, so the match is the one that brings
        // it back to 0.
        var depth = 0;
        for (var i = start; i < text.Length; i++)
        {
            if (text[i] == '(')
                depth++;
            else if (text[i] == ')' && --depth == 0)
                return i;
        }
        throw new FormatException($"unbalanced brackets in '{text}'");
    }
}
