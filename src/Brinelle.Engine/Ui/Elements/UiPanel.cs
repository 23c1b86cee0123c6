using SkiaSharp;

namespace Brinelle.Engine.Ui;

/// <summary>A live element tree as a layer of the interface. Panel points start top left and scale with the window.</summary>
public sealed class UiPanel : IUiLayer
{
    /// <summary>Geometry handlers may change the layout again; what has not settled by then waits for the next frame.</summary>
    private const int MostPasses = 8;

    private readonly Cascade _cascade = new();
    private readonly List<ScheduledItem> _scheduled = [];
    private readonly List<Element> _animating = [];
    private readonly List<(Element Element, Rect Old)> _moved = [];
    private readonly Predicate<ScheduledItem> _leaves;
    private Font _measuredWith = Font.Default;

    /// <summary>A panel with an empty root, not yet among the interface's layers.</summary>
    public UiPanel(PanelSettings? settings = null)
    {
        Settings = settings;
        Pointer = new PointerRouter(this);
        Keys = new KeyRouter(this);
        _leaves = item => item.Leaves(this);
        Root.SetPanel(this);
    }

    /// <summary>Fills the window and ignores the pointer.</summary>
    public Element Root { get; } = new() { PickingMode = PickingMode.Ignore };

    /// <summary>How the panel scales with the window; the standard fit when unset.</summary>
    public PanelSettings? Settings { get; set; }

    /// <inheritdoc/>
    public int SortingOrder { get; set; }

    /// <summary>The element that gets the keys, if any.</summary>
    public Element? Focused => Keys.Focused;

    /// <summary>Window pixels for each panel point.</summary>
    public float Scale => Settings?.ScaleIn(Display.Size) ?? PanelSettings.FitOf(PanelSettings.StandardSize, Display.Size);

    /// <summary>How often an element of this panel has been restyled.</summary>
    public int Restyles => _cascade.Restyles;

    /// <summary>How often an element of this panel has been laid out.</summary>
    public int Layouts { get; internal set; }

    /// <summary>True inside geometry handlers, where the layout is fresh already.</summary>
    public bool IsSettling { get; private set; }

    /// <inheritdoc/>
    public bool CapturesPointer => Pointer.Captor is not null;

    /// <inheritdoc/>
    public bool IsTyping => Focused is TextField;

    internal PointerRouter Pointer { get; }

    internal KeyRouter Keys { get; }

    /// <summary>The frontmost element that takes the pointer at a panel point.</summary>
    public Element? Pick(Vector2 point) => Root.Pick(point);

    /// <summary>From screen pixels, which start bottom left.</summary>
    public Vector2 ScreenToPanel(Vector2 screenPoint) => UiLayers.Flip(screenPoint) / Scale;

    /// <summary>A panel point as a screen point, which starts at the bottom left.</summary>
    public Vector2 PanelToScreen(Vector2 point) => UiLayers.Flip(point * Scale);

    /// <summary>The frame's work: transitions, styles, layout and the scheduler.</summary>
    public void Layout()
    {
        RemeasureForNewFont();
        AdvanceTransitions();
        Settle();
        RunScheduler();
        Settle();
        Keys.DropUnusableFocus();
    }

    /// <summary>Brings styles and layout up to date now, for code that must read a size it has just changed.</summary>
    public void Settle()
    {
        var wasSettling = IsSettling;
        IsSettling = true;
        RunPasses();
        IsSettling = wasSettling;
    }

    private void RunPasses()
    {
        for (var pass = 0; pass < MostPasses && Root.IsAttached; pass++)
        {
            _cascade.Update(Root);
            Root.Box.ArrangeAsRoot(Display.Size / Scale);
            if (_moved.Count == 0)
                return;

            var moved = _moved.ToArray();
            _moved.Clear();
            foreach (var (element, old) in moved)
            {
                if (element.Panel == this)
                    element.Send(new GeometryEvent(old, element.Layout));
            }
        }
    }

    /// <inheritdoc/>
    public void Paint(SKCanvas canvas)
    {
        // Code that ran since the update may have changed the tree.
        Settle();
        var depth = canvas.Save();
        canvas.Scale(Scale);
        TreePainter.Paint(canvas, Root);
        canvas.RestoreToCount(depth);
    }

    /// <inheritdoc/>
    public bool HitTest(Vector2 point) => Pick(point / Scale) is not null;

    /// <inheritdoc/>
    public void HandlePointer(in PointerInput input) => Pointer.Handle(input);

    /// <inheritdoc/>
    public void HandleKey(in KeyStroke stroke) => Keys.Handle(stroke);

    /// <inheritdoc/>
    public void HandleFocusLost() => Keys.Focus(null);

    /// <summary>Takes the panel out of the interface for good and detaches its tree.</summary>
    public void Close()
    {
        UiLayers.Remove(this);
        Root.SetPanel(null);
    }

    /// <summary>The name of its root, which a document sets to its object's name.</summary>
    public override string ToString() => Root.ToString();

    internal void Schedule(ScheduledItem item) => _scheduled.Add(item);

    internal void ReportGeometry(Element element, Rect old) => _moved.Add((element, old));

    internal void Animate(Element element)
    {
        if (!_animating.Contains(element))
            _animating.Add(element);
    }

    internal void ForgetDetached()
    {
        Pointer.ForgetDetached();
        Keys.ForgetDetached();
    }

    private void AdvanceTransitions()
    {
        for (var i = 0; i < _animating.Count; i++)
        {
            if (_animating[i].Panel != this || !_animating[i].AdvanceTransitions(Time.RealNowPrecise))
                _animating.RemoveAt(i--);
        }
    }

    private void RunScheduler()
    {
        // What an action schedules waits for the next update.
        var count = _scheduled.Count;
        for (var i = 0; i < count; i++)
            _scheduled[i].RunIfDue(this);
        _scheduled.RemoveAll(_leaves);
    }

    private void RemeasureForNewFont()
    {
        if (_measuredWith == Font.Default)
            return;

        _measuredWith = Font.Default;
        foreach (var text in Root.FindAll<TextElement>())
            text.Box.Invalidate();
    }
}
