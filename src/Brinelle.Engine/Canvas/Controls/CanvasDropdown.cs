namespace Brinelle.Engine.Canvas;

/// <summary>Shows the chosen option, and on a click a list of all of them in front of everything else.</summary>
public class CanvasDropdown : CanvasControl, ICanvasLayout
{
    /// <summary>The name of the open list, by which tests and tools find it.</summary>
    public const string ListName = "Dropdown List";

    private const int ListSortingOrder = 30_000;

    /// <summary>The texts to choose from, in their order.</summary>
    public List<string> Options = [];

    /// <summary>Shows the chosen option while the list is closed.</summary>
    public CanvasText Caption = null!;

    /// <summary>An inactive list to copy. Its "Viewport/Content" holds one inactive item: a toggle with a label.</summary>
    public SceneObject ListTemplate = null!;

    /// <summary>Raised with the new index when the player or code chooses another option.</summary>
    public Signal<int> Changed = new();

    [Authored]
    private int value;

    private SceneObject? _list;
    private SceneObject? _blocker;

    /// <summary>The chosen option's index. Setting it to another raises <see cref="Changed"/>.</summary>
    public int Value
    {
        get => Math.Max(0, Math.Min(value, Options.Count - 1));
        set
        {
            var before = Value;
            SetSilently(value);
            if (Value != before)
                Changed.Raise(Value);
        }
    }

    /// <summary>Whether the list of options is showing.</summary>
    public bool IsOpen => _list.Exists();

    /// <summary>Chooses an option by index without raising <see cref="Changed"/>, as when showing a stored setting.</summary>
    public void SetSilently(int index)
    {
        value = index;
        RefreshCaption();
    }

    /// <summary>Shows the chosen option again, after <see cref="Options"/> changed.</summary>
    public void RefreshCaption() => Caption.Text = Options.Count > 0 ? Options[Value] : "";

    void ICanvasLayout.Arrange() => RefreshCaption();

    /// <summary>
    /// Shows the list above every canvas, with a clear sheet behind it that closes it when clicked. Does nothing without options
    /// or while already open.
    /// </summary>
    public void Open()
    {
        if (IsOpen || Options.Count == 0 || Owner.GetInParents<CanvasRoot>() is not { } canvas)
            return;

        _blocker = CreateBlocker(canvas.Top);
        _list = ListTemplate.Copy(ListTemplate.Parent);
        _list.Name = ListName;
        _list.Add<CanvasRoot>(root => root.SortingOrder = ListSortingOrder);
        var content = _list.Find("Viewport/Content")!;
        for (var i = 0; i < Options.Count; i++)
            AddItem(content.Children[0], i);

        _list.SetActive(true);
        FitList(_list.CanvasRect, content.CanvasRect);
    }

    /// <summary>Takes the list and its sheet away, if they are showing.</summary>
    public void Close()
    {
        foreach (var part in (ReadOnlySpan<SceneObject?>)[_list, _blocker])
        {
            part?.SetActive(false);
            part?.Destroy();
        }

        _list = _blocker = null;
    }

    /// <inheritdoc/>
    protected override void OnClicked() => Open();

    /// <inheritdoc/>
    protected override void OnDisabled()
    {
        base.OnDisabled();
        Close();
    }

    private SceneObject CreateBlocker(CanvasRoot top)
    {
        var blocker = new SceneObject("Dropdown Blocker", top.Owner);
        blocker.Add<CanvasLayoutItem>().Ignored = true;
        blocker.Add<CanvasRoot>(root => root.SortingOrder = ListSortingOrder - 1);
        blocker.Add<CanvasImage>().Color = Color.Clear;
        blocker.Add<CanvasButton>().Clicked += Close;
        return blocker;
    }

    private void AddItem(SceneObject template, int index)
    {
        var item = template.Copy(template.Parent);
        item.Name = $"Item {index}";
        item.SetActive(true);
        item.GetInChildren<CanvasText>()?.Text = Options[index];
        var toggle = item.GetInChildren<CanvasToggle>()!;
        toggle.SetSilently(index == Value);
        toggle.Changed += _ =>
        {
            Close();
            Value = index;
        };
    }

    /// <summary>Shortens the list to its items, opens it upwards if the screen ends too soon, and shows the chosen one.</summary>
    private void FitList(CanvasRect list, CanvasRect content)
    {
        CanvasLayout.Rebuild(list.Owner);
        var spare = CanvasRect.AreaOf(content.Owner.Parent).Height - content.Size.Y;
        list.Size -= new Vector2(0, MathF.Max(0, spare));
        if (list.ScreenArea.Y < 0)
            list.Position = list.Position with { Y = Rect.Size.Y + list.Size.Y - list.Position.Y };

        list.Get<CanvasScrollView>()?.Progress = Maths.InverseLerp(0, Options.Count - 1, Value);
    }
}
