/*
 * Decides which style rules match each stale element and folds them, with inherited and inline
 * values, into its final values. Update starts at the root and Visit walks down: it adds the
 * element's own sheets, has Match rebuild the rule list and Compute the values, then hands the
 * children whatever became stale for them. The list of sheets works as a stack along the path from
 * the root. The matches and values are scratch space shared by all elements, so an element's own
 * work has to end before its children are visited.
 */
namespace Brinelle.Engine.Ui;

/// <summary>Works out which rules apply to the elements of a panel, and the values that follow from them.</summary>
internal sealed class Cascade
{
    /// <summary>
    /// A rank packs specificity, sheet index and rule order into one number. The order has to stay
    /// below 1,048,576 and the index below 4,096, or one part spills into the next.
    /// </summary>
    private const long SpecificityStep = 1L << 32;
    private const long SheetStep = 1L << 20;

    private readonly List<(StyleSheet Sheet, Element Owner)> _sheets = [];
    private readonly List<(long Rank, Rule Rule)> _matches = [];
    private readonly StyleValue[] _values = new StyleValue[StyleProperties.Count];
    private readonly VariableScope _noVariables = new();

    /// <summary>How often an element's values have been worked out.</summary>
    public int Restyles { get; private set; }

    public void Update(Element root)
    {
        if (root.Staleness == Staleness.None)
            return;

        _sheets.Clear();
        // Collect knows the controls' sheet by its index 0, so it has to be added first.
        _sheets.Add((StyleSheet.ControlDefaults, root));
        Visit(root, Staleness.None);
    }

    private void Visit(Element element, Staleness fromParent)
    {
        var stale = element.Staleness | fromParent;
        // The walk stops here, so a stale element is reached only if its ancestors carry some
        // staleness too.
        if (stale == Staleness.None)
            return;

        var outerSheets = _sheets.Count;
        AddSheetsOf(element);
        if ((stale & (Staleness.Rules | Staleness.Subtree)) != 0 && Match(element))
            stale |= Staleness.Values;

        var forChildren = stale & Staleness.Subtree;
        if ((stale & Staleness.Values) != 0)
            forChildren |= Compute(element);

        element.Staleness = Staleness.None;
        // Read after Compute, so an element that has just been shown or hidden is treated by its
        // new value.
        var isHidden = element.Resolved.Display == DisplayMode.None;
        foreach (var child in element.Parts)
        {
            // What is hidden only remembers that it is stale, and catches up when it is shown.
            if (isHidden)
                child.Staleness |= forChildren;
            else
                Visit(child, forChildren);
        }
        // Takes the element's sheets off again, so its siblings do not see them.
        _sheets.RemoveRange(outerSheets, _sheets.Count - outerSheets);
    }

    private void AddSheetsOf(Element element)
    {
        for (var i = 0; i < element.StyleSheets.Count; i++)
        {
            // A sheet that an ancestor already brought keeps its earlier index and owner.
            if (!IsInForce(element.StyleSheets[i]))
                _sheets.Add((element.StyleSheets[i], element));
        }
    }

    private bool IsInForce(StyleSheet sheet)
    {
        foreach (var entry in _sheets)
        {
            if (entry.Sheet == sheet)
                return true;
        }
        return false;
    }

    /// <summary>Lists the element's rules, weakest first, and says whether the list changed.</summary>
    private bool Match(Element element)
    {
        _matches.Clear();
        for (var i = 0; i < _sheets.Count; i++)
        {
            var sheet = _sheets[i].Sheet;
            Collect(sheet.RulesWithoutKey, element, i);
            Collect(sheet.RulesWithKey(element.Name), element, i);
            for (var c = 0; c < element.Classes.Count; c++)
                Collect(sheet.RulesWithKey(element.Classes[c]), element, i);
        }
        // List.Sort does not keep equal items in order, which is why the rank includes the rule's
        // own order.
        _matches.Sort(static (a, b) => a.Rank.CompareTo(b.Rank));
        // Added after sorting, so the element's markup style comes last and overrides the ordinary
        // declarations of all matched rules.
        if (element.MarkupStyle is { } own)
            _matches.Add((long.MaxValue, own));

        var rules = element.Rules;
        var same = rules.Count == _matches.Count;
        // Has to compare before the list is cleared, because rules is the element's own list and
        // is refilled in place.
        for (var i = 0; same && i < rules.Count; i++)
            same = rules[i] == _matches[i].Rule;

        rules.Clear();
        foreach (var match in _matches)
            rules.Add(match.Rule);
        return !same;
    }

    private void Collect(List<Rule>? candidates, Element element, int sheetIndex)
    {
        if (candidates is null)
            return;

        // The controls' own sheet comes first and yields to every other, however plain the other's selector.
        var origin = sheetIndex == 0 ? long.MinValue : 0;
        foreach (var rule in candidates)
        {
            // Specificity 1, sheet 2 and order 5 rank as 4,294,967,296 + 2,097,152 + 5.
            if (rule.Selector!.Matches(element, _sheets[sheetIndex].Owner))
                _matches.Add((origin + rule.Selector.Specificity * SpecificityStep + sheetIndex * SheetStep + rule.Order, rule));
        }
    }

    /// <summary>Gives the element its values, and says what that means for its children.</summary>
    private Staleness Compute(Element element)
    {
        Restyles++;
        var parent = element.Parent?.Resolved;
        var variables = parent?.Variables ?? _noVariables;
        foreach (var rule in element.Rules)
            variables = rule.Variables.Count > 0 ? variables.With(rule) : variables;

        StyleProperties.Initial.CopyTo(_values);
        // Inherited properties are numbered first in StyleProperty, so a new one has to go below
        // InheritedCount.
        for (var i = 0; parent is not null && i < StyleProperties.InheritedCount; i++)
            _values[i] = parent[(StyleProperty)i];

        Apply(element.Rules, variables, important: false);
        if (element.InlineSettings is { } inline)
        {
            foreach (var setting in inline)
                _values[(int)setting.Property] = setting.Value;
        }
        // Later writes win, so important declarations overrule the inline settings, which overrule
        // the ordinary ones.
        Apply(element.Rules, variables, important: true);
        ResolveRelativeValues(parent);
        return element.TakeStyle(_values, variables) ? Staleness.Values : Staleness.None;
    }

    private void Apply(List<Rule> rules, VariableScope variables, bool important)
    {
        foreach (var rule in rules)
        {
            if (important && !rule.HasImportant)
                continue;
            foreach (var declaration in rule.Declarations)
            {
                if (declaration.IsImportant != important)
                    continue;
                // Settings is null where the value uses variables, and is then read with this
                // element's variables.
                foreach (var setting in declaration.Settings ?? variables.SettingsOf(declaration))
                    _values[(int)setting.Property] = setting.Value;
            }
        }
    }

    private void ResolveRelativeValues(ResolvedStyle? parent)
    {
        var fontSize = (parent?[StyleProperty.FontSize] ?? StyleProperties.Initial[(int)StyleProperty.FontSize]).Number;
        for (var i = 0; i < _values.Length; i++)
        {
            ref var value = ref _values[i];
            var property = (StyleProperty)i;
            if (value.Reference is not null)
            {
                if (value.IsInherit || (value.IsCurrentColor && property == StyleProperty.Color))
                    value = parent?[property] ?? StyleProperties.Initial[i];
                // Copies the colour as it stands now, so Color has to be numbered before the
                // properties that refer to it.
                value = value.IsCurrentColor ? _values[(int)StyleProperty.Color] : value.WithEmAs(fontSize);
            }
            if (property == StyleProperty.FontSize)
                value = fontSize = value.Length.Of(fontSize);
        }
    }
}
