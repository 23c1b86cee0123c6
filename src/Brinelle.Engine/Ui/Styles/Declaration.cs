namespace Brinelle.Engine.Ui;

/// <summary>One <c>name: value</c> of a rule. A value that uses variables can only be read once they are known.</summary>
internal sealed class Declaration
{
    private const string ImportantMark = "!important";

    private Declaration(string name, string text, string place)
    {
        Name = name;
        IsImportant = text.EndsWith(ImportantMark, StringComparison.Ordinal);
        Text = IsImportant ? text[..^ImportantMark.Length].Trim() : text;
        Place = place;
        if (IsVariable)
            CheckPicture();
        else if (UsesVariables)
            CssProperties.SetBy(name);
        else
            Settings = CssProperties.Parse(name, Text);
    }

    public string Name { get; }
    public string Text { get; }
    public bool IsImportant { get; }

    /// <summary>The file and line, for error messages.</summary>
    public string Place { get; }

    /// <summary>Null for a variable, and for a value that uses one.</summary>
    public Setting[]? Settings { get; }

    public bool IsVariable => Name.StartsWith("--", StringComparison.Ordinal);
    public bool UsesVariables => Text.Contains("var(", StringComparison.Ordinal);

    public static Declaration[] ParseBlock(string block, string place) =>
        [.. CssText.Split(block, ';').Select(text => Parse(text, place))];

    private static Declaration Parse(string text, string place)
    {
        if (text.Split(':', 2, StringSplitOptions.TrimEntries) is not [var name, { Length: > 0 } value])
            throw new FormatException($"'{text}' is not 'name: value'");
        try
        {
            return new Declaration(name, value, place);
        }
        catch (FormatException problem)
        {
            throw new FormatException($"{name}: {problem.Message}");
        }
    }

    private void CheckPicture()
    {
        if (CssText.Call(Text).Name == "url")
            CssPictures.Parse(Text);
    }
}
