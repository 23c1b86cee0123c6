namespace Brinelle.Engine.Ui;

/// <summary>
/// Shows a layout while it is enabled, with a fresh element tree each time. List it before the components that use
/// its <see cref="Root"/> when they are enabled.
/// </summary>
public sealed class UiDocument : Component
{
    [Authored]
    private UiLayout? layout;

    [Authored]
    private PanelSettings? panelSettings;

    [Authored]
    private int sortingOrder;

    /// <summary>Null while the document is not enabled.</summary>
    public UiPanel? Panel { get; private set; }

    /// <summary>Fills the window, ignores the pointer and holds the layout's elements; null while not enabled.</summary>
    public Element? Root => Panel?.Root;

    /// <summary>Setting it on an enabled document builds the tree anew.</summary>
    public UiLayout? Layout
    {
        get => layout;
        set
        {
            layout = value;
            if (Panel is null)
                return;
            OnDisabled();
            OnEnabled();
        }
    }

    public PanelSettings? PanelSettings
    {
        get => panelSettings;
        set
        {
            panelSettings = value;
            Panel?.Settings = value;
        }
    }

    public int SortingOrder
    {
        get => sortingOrder;
        set
        {
            sortingOrder = value;
            Panel?.SortingOrder = value;
        }
    }

    protected override void OnEnabled()
    {
        Panel = new UiPanel(panelSettings) { SortingOrder = sortingOrder };
        Panel.Root.Name = Owner.Name;
        UiLayers.Add(Panel);
        layout?.BuildInto(Panel.Root);
    }

    protected override void OnDisabled()
    {
        var closing = Panel;
        Panel = null;
        closing?.Close();
    }
}
