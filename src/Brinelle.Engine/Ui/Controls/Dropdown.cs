namespace Brinelle.Engine.Ui;

/// <summary>One text out of a list that opens over the panel.</summary>
public class Dropdown : Field<string>
{
    private const float ListGap = 6;

    private Element? _popup;

    /// <summary>
    /// A closed dropdown with no choices; a click, Return or Space opens it, and the up and down keys step through the choices.
    /// </summary>
    public Dropdown() : base("", "dropdown")
    {
        Label = AddPart(new Label(), "dropdown__label");
        AddPart(new Chevron(), "dropdown__arrow");
        On<ClickEvent>(_ => Open());
        On<SubmitEvent>(_ => Open());
        On<KeyEvent>(Step);
        On<DetachEvent>(_ => Close());
        On<GeometryEvent>(_ => Close());
    }

    /// <summary>Shows the chosen text on the control.</summary>
    public Label Label { get; }

    /// <summary>The texts to choose from, in the order the list shows them.</summary>
    public IReadOnlyList<string> Choices { get; set; } = [];

    /// <summary>The place of the value among the choices; -1 when it is none of them.</summary>
    public int Index
    {
        get => Choices.ToList().IndexOf(Value);
        set => Value = Choices.ElementAtOrDefault(value) ?? "";
    }

    /// <summary>Whether the list of choices is showing.</summary>
    public bool IsOpen => _popup is not null;

    /// <summary>
    /// Shows the list over the whole panel, below the control or above it where there is more room, and scrolls to the chosen
    /// text. Does nothing without choices or while the control is in no panel.
    /// </summary>
    public void Open()
    {
        if (IsOpen || Panel is null || Choices.Count == 0)
            return;

        _popup = Panel.Root.Add(new Element("dropdown__scrim"));
        _popup.On<ClickEvent>(_ => Close());
        for (var outer = Parent; outer is not null; outer = outer.Parent)
        {
            foreach (var sheet in outer.StyleSheets)
                _popup.AddStyleSheet(sheet);
        }

        var list = _popup.Add(new ScrollView());
        list.AddClass("dropdown__list");
        var items = Choices.Select(choice => list.Add(ItemFor(choice))).ToList();
        PlaceList(list);
        if (items.ElementAtOrDefault(Index) is { } chosen)
            list.Soon(() => list.ScrollTo(chosen));
        AddClass("dropdown--open");
    }

    /// <summary>Takes the list away, if it is showing.</summary>
    public void Close()
    {
        _popup?.RemoveFromParent();
        _popup = null;
        RemoveClass("dropdown--open");
    }

    /// <inheritdoc/>
    protected override string Accept(string value) => value ?? "";

    /// <inheritdoc/>
    protected override void Show(string value) => Label.Text = value;

    private Label ItemFor(string choice)
    {
        var item = new Label(choice);
        item.AddClass("dropdown__item");
        item.SetState(ElementState.Checked, choice == Value);
        item.OnClick(() => Value = choice);
        return item;
    }

    /// <summary>The list hangs below the control, or stands above it when there is clearly more room there.</summary>
    private void PlaceList(Element list)
    {
        var (anchor, room) = (WorldRect, Panel!.Root.Layout);
        var below = room.Height - anchor.YMax;
        var opensUp = anchor.Y > below * 2;
        list.Style.MinWidth = anchor.Width;
        list.Style.MaxHeight = (opensUp ? anchor.Y : below) - ListGap * 3;
        list.Style.Top = opensUp ? null : anchor.YMax + ListGap;
        list.Style.Bottom = opensUp ? room.Height - anchor.Y + ListGap : null;

        var growsLeft = anchor.Center.X > room.Center.X;
        list.Style.Left = growsLeft ? null : anchor.X;
        list.Style.Right = growsLeft ? room.Width - anchor.XMax : null;
    }

    private void Step(KeyEvent key)
    {
        if (key.Key is Key.Up or Key.Down && Choices.Count > 0)
            Index = Math.Clamp(Index + (key.Key == Key.Up ? -1 : 1), 0, Choices.Count - 1);
    }
}
