/*
 * Parses a selector such as "#menu > .item:hover" and tests elements against it. Parse makes one
 * Selector per word and links it through _outer to the word before, so the object it returns
 * stands for the rightmost word. Matching therefore starts at the element itself and climbs
 * through its ancestors along the outer links. A ":not()" holds whole selectors of its own, parsed
 * and matched in the same way.
 */
using System.Text.RegularExpressions;

namespace Brinelle.Engine.Ui;

/// <summary>A test of one element, and through <see cref="_outer"/> of the elements around it.</summary>
internal sealed partial class Selector
{
    /// <summary>
    /// Names, classes and types count in separate ranges of bits: "#a .b c" weighs 65536 + 256 + 1,
    /// and it takes 256 classes to equal one name.
    /// </summary>
    private const int NameWeight = 1 << 16;
    private const int ClassWeight = 1 << 8;

    private readonly List<string> _classes = [];
    private readonly List<Selector> _excluded = [];
    private ElementState _required;
    private ElementState _forbidden;
    private Selector? _outer;
    private bool _outerIsParent;
    private string? _name;
    private string? _type;

    public int Specificity { get; private set; }

    /// <summary>A name or class that every match carries, by which a sheet files its rules.</summary>
    public string? Key => _name ?? _classes.LastOrDefault();

    public static Selector Parse(string text)
    {
        Selector? selector = null;
        var isChild = false;
        // The padding makes "a>b" three words.
        foreach (var word in CssText.Words(text.Replace(">", " > ")))
        {
            if (word != ">")
            {
                // Starting from the outer specificity leaves the sum of the whole chain on the
                // last selector.
                selector = new Selector { _outer = selector, _outerIsParent = isChild, Specificity = selector?.Specificity ?? 0 };
                selector.ReadParts(word);
            }
            isChild = word == ">";
        }
        // A ">" still pending here has nothing after it.
        return selector is null || isChild ? throw new FormatException($"'{text}' is not a selector") : selector;
    }

    /// <summary><paramref name="root"/> is the element that carries the sheet, which <c>:root</c> stands for.</summary>
    public bool Matches(Element element, Element root) => Matches(element, root, isOuter: false);

    private bool Matches(Element element, Element root, bool isOuter)
    {
        if (!MatchesAlone(element, root, isOuter))
            return false;
        if (_outer is null)
            return true;

        // An ancestor must match together with its own outer links, so a near one that fails
        // further out does not end the search. For ">" the loop stops after the parent.
        for (var outer = element.Parent; outer is not null; outer = _outerIsParent ? null : outer.Parent)
        {
            if (_outer.Matches(outer, root, isOuter: true))
                return true;
        }
        return false;
    }

    private bool MatchesAlone(Element element, Element root, bool isOuter)
    {
        if ((_name is not null && element.Name != _name) || (_type is not null && !IsOfType(element)))
            return false;
        foreach (var name in _classes)
        {
            if (!element.HasClass(name))
                return false;
        }
        foreach (var excluded in _excluded)
        {
            if (excluded.Matches(element, root, isOuter))
                return false;
        }

        var asked = _required | _forbidden;
        if (asked == ElementState.None)
            return true;

        // Root depends on which element carries the sheet, so it is added here. For
        // ":hover:enabled" the mask holds Hover and Disabled but only Hover is required, so a
        // hovered, disabled element fails the comparison.
        var state = element.AskState(asked, isOuter) | (element == root ? ElementState.Root : ElementState.None);
        return (state & asked) == _required;
    }

    private bool IsOfType(Element element)
    {
        // Base types are tried too, so a type selector also matches elements of derived types.
        for (var type = element.GetType(); type is not null; type = type.BaseType)
        {
            if (type.Name == _type)
                return true;
        }
        return false;
    }

    private void ReadParts(string word)
    {
        var parts = Part().Matches(word);
        // The pattern skips what it cannot read, so a shorter sum reveals stray characters: "a$b"
        // yields 2 of 3.
        if (parts.Sum(part => part.Length) != word.Length)
            throw new FormatException($"'{word}' is not a selector");

        foreach (var part in parts.Select(part => part.Value))
        {
            Specificity += part[0] switch { '#' => NameWeight, '.' or ':' => ClassWeight, '*' => 0, _ => 1 };
            if (part[0] == '#')
                _name = part[1..];
            else if (part[0] == '.')
                _classes.Add(part[1..]);
            else if (part[0] == ':')
                ReadState(part[1..]);
            else if (part != "*")
                _type = ElementTypes.Find(part).Name;
        }
    }

    /// <summary>
    /// "enabled" and "nth-child(even)" are the absence of Disabled and Odd, so they go to the
    /// forbidden states.
    /// </summary>
    private void ReadState(string state)
    {
        if (CssText.Call(state) is ("not", var inside))
        {
            var excluded = CssText.Split(inside, ',').Select(Parse).ToArray();
            _excluded.AddRange(excluded);
            // ReadParts already added ClassWeight for the colon; taking it back leaves just the
            // heaviest inner selector, so ":not(#a, .b)" adds 65536.
            Specificity += excluded.Max(selector => selector.Specificity) - ClassWeight;
        }
        else if (state is "enabled" or "nth-child(even)")
            _forbidden |= state == "enabled" ? ElementState.Disabled : ElementState.Odd;
        else
            _required |= StateNamed(state);
    }

    private static ElementState StateNamed(string state) => state switch
    {
        "hover" => ElementState.Hover,
        "active" => ElementState.Active,
        "focus" => ElementState.Focus,
        "focus-within" => ElementState.FocusWithin,
        "checked" => ElementState.Checked,
        "disabled" => ElementState.Disabled,
        "first-child" => ElementState.FirstChild,
        "last-child" => ElementState.LastChild,
        "nth-child(odd)" => ElementState.Odd,
        "root" => ElementState.Root,
        _ => throw new FormatException($"there is no state ':{state}'"),
    };

    /// <summary>
    /// The bracketed part admits no further brackets, so ":not(:nth-child(odd))" fails the length
    /// check in ReadParts.
    /// </summary>
    [GeneratedRegex(@"\*|[#.]?[\w-]+|:[\w-]+(\([^()]+\))?")]
    private static partial Regex Part();
}
