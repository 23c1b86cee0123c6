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

    /// <summary>
    /// How the document scales with the window; the standard fit when unset. It can be changed while the document shows.
    /// </summary>
    public PanelSettings? PanelSettings
    {
        get => panelSettings;
        set
        {
            panelSettings = value;
            Panel?.Settings = value;
        }
    }

    /// <summary>Shared with the canvases: higher is in front. It can be changed while the document shows.</summary>
    public int SortingOrder
    {
        get => sortingOrder;
        set
        {
            sortingOrder = value;
            Panel?.SortingOrder = value;
        }
    }

    /// <summary>Builds a fresh panel and tree from the layout and puts it into the interface.</summary>
    protected override void OnEnabled()
    {
        Panel = new UiPanel(panelSettings) { SortingOrder = sortingOrder };
        Panel.Root.Name = Owner.Name;
        UiLayers.Add(Panel);
        layout?.BuildInto(Panel.Root);
    }

    /// <summary>Closes the panel and detaches its tree; the next enable builds a new one.</summary>
    protected override void OnDisabled()
    {
        var closing = Panel;
        Panel = null;
        closing?.Close();
    }
}
