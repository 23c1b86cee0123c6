namespace Brinelle.Engine.Ui;

public partial class Element
{
    private readonly List<string> _classes = [];
    private List<StyleSheet>? _sheets;
    private List<Transition>? _transitions;
    private InlineStyle? _style;
    private ElementState _state;
    private ElementState _statesAsked;
    private ElementState _statesAskedFromInside;

    /// <summary>The values that code sets on this element alone, over whatever the sheets say.</summary>
    public InlineStyle Style => _style ??= new InlineStyle(this);

    /// <summary>The values that the element ended up with at its panel's last update.</summary>
    public ResolvedStyle Resolved { get; }

    /// <summary>The classes that selectors such as <c>.card</c> match, in the order they were added.</summary>
    public IReadOnlyList<string> Classes => _classes;

    /// <summary>Sheets for this element and all in it. Between equal selectors, the later or deeper sheet wins.</summary>
    public IReadOnlyList<StyleSheet> StyleSheets => _sheets ?? (IReadOnlyList<StyleSheet>)Array.Empty<StyleSheet>();

    /// <summary>Whether the element and everything around it was displayed at the last layout.</summary>
    public bool IsDisplayed => Box.IsShown;

    internal Staleness Staleness { get; set; }
    internal List<Rule> Rules { get; } = [];
    internal Rule? MarkupStyle { get; set; }
    internal List<Setting>? InlineSettings => _style?.Settings;

    /// <summary>Whether a <c>.name</c> selector for this class would match; names are compared exactly, case and all.</summary>
    public bool HasClass(string name) => _classes.Contains(name);

    /// <summary>Gives the element a class, if it lacks it, and restyles it and all in it.</summary>
    public void AddClass(string name) => SetClass(name, true);

    /// <summary>Takes a class away, if the element has it, and restyles it and all in it.</summary>
    public void RemoveClass(string name) => SetClass(name, false);

    /// <summary>Gives the element a class or takes it away, restyling only when that changes anything.</summary>
    public void SetClass(string name, bool present)
    {
        if (HasClass(name) == present)
            return;
        if (present)
            _classes.Add(name);
        else
            _classes.Remove(name);
        MarkStyleStale(Staleness.Subtree);
    }

    /// <summary>Sets the inline display to flex or none.</summary>
    public void SetDisplayed(bool displayed) => Style.Display = displayed ? DisplayMode.Flex : DisplayMode.None;

    /// <summary>Adds a sheet unless the element has it already.</summary>
    public void AddStyleSheet(StyleSheet sheet)
    {
        if ((_sheets ??= []).Contains(sheet))
            return;
        _sheets.Add(sheet);
        MarkStyleStale(Staleness.Subtree);
    }

    internal void MarkStyleStale(Staleness staleness)
    {
        Staleness |= staleness;
        for (var outer = Parent; outer is not null && (outer.Staleness & Staleness.Below) == 0; outer = outer.Parent)
            outer.Staleness |= Staleness.Below;
    }

    internal void SetState(ElementState state, bool on)
    {
        if ((_state & state) != 0 == on)
            return;
        _state ^= state;
        NoteStateChanged(state);
    }

    /// <summary>Answers a selector, and remembers the question: only states that were asked about restyle anything.</summary>
    internal ElementState AskState(ElementState asked, bool fromInside)
    {
        _statesAsked |= asked;
        _statesAskedFromInside |= fromInside ? asked : ElementState.None;

        var state = _state;
        if ((asked & ElementState.Disabled) != 0 && !IsEnabledInTree)
            state |= ElementState.Disabled;
        if (Parent?.Parts is not { } siblings)
            return state;
        if (siblings[0] == this)
            state |= ElementState.FirstChild;
        if (siblings[^1] == this)
            state |= ElementState.LastChild;
        if ((asked & ElementState.Odd) != 0 && siblings.IndexOf(this) % 2 == 0)
            state |= ElementState.Odd;
        return state;
    }

    /// <summary>Takes newly cascaded values, and says whether the children inherit a change.</summary>
    internal bool TakeStyle(StyleValue[] values, VariableScope variables)
    {
        var passesOn = Resolved.Variables != variables;
        var mayGlide = Box.IsShown && values[(int)StyleProperty.Display].Keyword<DisplayMode>() == DisplayMode.Flex;
        Resolved.Variables = variables;
        for (var i = 0; i < values.Length; i++)
        {
            var property = (StyleProperty)i;
            if (IsHeadingFor(property, values[i], mayGlide) || Resolved[property] == values[i])
                continue;

            if (mayGlide && Transition.Between(property, Resolved[property], values[i], values, Time.RealNowPrecise) is { } glide)
            {
                (_transitions ??= []).Add(glide);
                Panel!.Animate(this);
                continue;
            }
            SetResolved(property, values[i]);
            passesOn |= property.IsInherited();
        }
        return passesOn;
    }

    /// <summary>Moves the running transitions on, and says whether any is left.</summary>
    internal bool AdvanceTransitions(double now)
    {
        for (var i = 0; i < _transitions!.Count; i++)
        {
            var transition = _transitions[i];
            SetResolved(transition.Property, transition.At(now));
            for (var c = 0; transition.Property.IsInherited() && c < Parts.Count; c++)
                Parts[c].MarkStyleStale(Staleness.Values);
            if (!transition.IsOver(now))
                continue;

            _transitions.RemoveAt(i--);
            Send(new TransitionEndEvent(transition.Property));
        }
        return _transitions.Count > 0;
    }

    /// <summary>A transition towards another value is dropped, so that a new one starts from where it had got to.</summary>
    private bool IsHeadingFor(StyleProperty property, in StyleValue value, bool mayGlide)
    {
        for (var i = 0; i < _transitions?.Count; i++)
        {
            if (_transitions[i].Property != property)
                continue;
            if (mayGlide && _transitions[i].To == value)
                return true;
            _transitions.RemoveAt(i);
        }
        return false;
    }

    private void SetResolved(StyleProperty property, in StyleValue value)
    {
        Resolved[property] = value;
        if (property.ChangesLayout())
            Box.Invalidate();
        if (property.ChangesExtent() || property.ChangesLayout())
            ForgetExtent();
        if (property == StyleProperty.ZIndex && Parent is not null)
            Parent._paintOrder = null;
    }

    private void NoteStateChanged(ElementState state)
    {
        if ((_statesAsked & state) != 0)
            MarkStyleStale((_statesAskedFromInside & state) != 0 ? Staleness.Subtree : Staleness.Rules);
    }
}
