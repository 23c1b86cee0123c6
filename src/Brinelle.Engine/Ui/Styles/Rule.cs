/*
 * Sorts the declarations of one rule into ordinary ones, kept in the order given, and variables,
 * kept as unread text under their names.
 */
namespace Brinelle.Engine.Ui;

/// <summary>One selector with its declarations. A style attribute is a rule without a selector.</summary>
internal sealed class Rule
{
    public Rule(Selector? selector, Declaration[] declarations, int order)
    {
        Selector = selector;
        Order = order;
        Declarations = [.. declarations.Where(declaration => !declaration.IsVariable)];
        // This looks at the full list, so an important variable counts too.
        HasImportant = declarations.Any(declaration => declaration.IsImportant);
        // A name declared twice keeps its last text.
        foreach (var variable in declarations.Where(declaration => declaration.IsVariable))
            Variables[variable.Name] = variable.Text;
    }

    public Selector? Selector { get; }
    public int Order { get; }
    public Declaration[] Declarations { get; }
    public bool HasImportant { get; }
    public Dictionary<string, string> Variables { get; } = [];
}
