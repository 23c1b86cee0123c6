namespace Brinelle.Engine.Ui;

/// <summary>A box in a document's tree. On its own it is a plain container; the controls derive from it.</summary>
public partial class Element
{
    private bool _enabled = true;

    /// <summary>An empty container with no class.</summary>
    public Element()
    {
        Resolved = new ResolvedStyle(this);
        Box = new LayoutBox(this);
    }

    /// <summary>An empty container with the classes that sheets will dress it by.</summary>
    public Element(params ReadOnlySpan<string> classes) : this()
    {
        foreach (var name in classes)
            AddClass(name);
    }

    /// <summary>What selectors such as <c>#close</c> and <see cref="TryFind{T}"/> know the element by.</summary>
    public string Name
    {
        get;
        set
        {
            field = value;
            MarkStyleStale(Staleness.Subtree);
        }
    } = "";

    /// <summary>The element that directly holds this one; null for a root or a loose element.</summary>
    public Element? Parent { get; private set; }

    /// <summary>The panel that shows the element; null while it is in no live tree.</summary>
    public UiPanel? Panel { get; private set; }

    /// <summary>Whether the element is in a live panel's tree, and so styled, laid out and painted.</summary>
    public bool IsAttached => Panel is not null;

    /// <summary>What was added to the element. A scroll view keeps these in its content.</summary>
    public IReadOnlyList<Element> Children => Content.Parts;

    /// <summary>The direct children as they are laid out, a control's inner parts included.</summary>
    public IReadOnlyList<Element> OwnChildren => Parts;

    /// <summary>Where added children go.</summary>
    public virtual Element Content => this;

    /// <summary>Whether the pointer can hit the element itself; its children decide for themselves.</summary>
    public PickingMode PickingMode { get; set; }

    /// <summary>Whatever the code that built the element wants to keep with it, such as the record a row shows.</summary>
    public object? UserData { get; set; }

    /// <summary>Kept for whoever shows tooltips; the toolkit shows none itself.</summary>
    public string? Tooltip { get; set; }

    /// <summary>A disabled element, and all in it, takes no presses or keys and matches <c>:disabled</c>.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
                return;
            _enabled = value;
            MarkStyleStale(Staleness.Subtree);
        }
    }

    /// <summary>Whether neither the element nor any element around it is disabled.</summary>
    public bool IsEnabledInTree => _enabled && Parent?.IsEnabledInTree != false;

    internal List<Element> Parts { get; } = [];

    /// <summary>Appends a child, taking it from its old parent, and returns it.</summary>
    public T Add<T>(T child) where T : Element => Insert(Children.Count, child);

    /// <summary>Puts a child at a place among the children, taking it from its old parent, and returns it.</summary>
    public T Insert<T>(int index, T child) where T : Element
    {
        Content.InsertPart(index, child);
        return child;
    }

    /// <summary>The place of a child among <see cref="Children"/>; -1 when it is not one.</summary>
    public int IndexOf(Element child) => Content.Parts.IndexOf(child);

    /// <summary>Takes the element out of its tree; it keeps its own children and can be added elsewhere.</summary>
    public void RemoveFromParent()
    {
        if (Parent is not { } parent)
            return;

        parent.Parts.Remove(this);
        Parent = null;
        parent.NoteChildrenChanged();
        SetPanel(null);
    }

    /// <summary>Takes every child out of the tree, last first, as for a list that is about to be filled anew.</summary>
    public void ClearChildren()
    {
        while (Children.Count > 0)
            Children[^1].RemoveFromParent();
    }

    /// <summary>Moves the element to the end of its parent's children, so that it paints over its siblings.</summary>
    public void BringToFront() => Parent?.InsertPart(Parent.Parts.Count, this);

    /// <summary>Whether the other element is this one or lies inside it.</summary>
    public bool Contains(Element? other) => other is not null && (other == this || Contains(other.Parent));

    /// <summary>Its name, or its type when it has none.</summary>
    public override string ToString() => Name.Length > 0 ? Name : GetType().Name;

    /// <summary>Adds an inner part, which goes into the element itself and not into its <see cref="Content"/>.</summary>
    protected T AddPart<T>(T part, string partClass) where T : Element
    {
        part.AddClass(partClass);
        InsertPart(Parts.Count, part);
        return part;
    }

    internal void SetPanel(UiPanel? panel)
    {
        if (Panel == panel)
            return;

        // The whole subtree moves before anybody hears of it, so handlers never meet a half-attached tree.
        var moved = Descendants().ToList();
        var old = Panel;
        foreach (var element in moved)
            element.MoveToPanel(panel);
        old?.ForgetDetached();
        foreach (var element in moved.Where(element => element._handlers is not null && element.Panel == panel))
            element.Send(panel is null ? new DetachEvent() : new AttachEvent());
    }

    private void MoveToPanel(UiPanel? panel)
    {
        Panel = panel;
        Staleness = Staleness.Rules | Staleness.Values | Staleness.Below;
        _state &= ElementState.Checked;
        _transitions?.Clear();
        Box.Reset();
        for (var i = 0; i < _scheduled?.Count; i++)
            _scheduled[i].Arm();
    }

    private void InsertPart(int index, Element child)
    {
        if (child.Contains(this))
            throw new InvalidOperationException($"'{child}' cannot be put inside itself.");

        if (child.Parent == this)
            Parts.Remove(child);
        else
            child.RemoveFromParent();

        Parts.Insert(Math.Min(index, Parts.Count), child);
        child.Parent = this;
        NoteChildrenChanged();
        child.MarkStyleStale(Staleness.Subtree);
        child.SetPanel(Panel);
    }

    private void NoteChildrenChanged()
    {
        const ElementState placeAmongSiblings = ElementState.FirstChild | ElementState.LastChild | ElementState.Odd;
        foreach (var child in Parts)
            child.NoteStateChanged(placeAmongSiblings);
        _paintOrder = null;
        Box.Invalidate();
        ForgetExtent();
    }
}
