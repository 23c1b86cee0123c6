namespace Brinelle.Game.Shopping;

/// <summary>A named group of offers, with its restock schedule, its stock and the page that is shown.</summary>
public class ShopSection
{
    public const int NoRotation = int.MinValue;

    /// <summary>Also the end of its saved keys.</summary>
    public string sectionName = "";

    /// <summary>Hours between restocks, counted from midnight; 0 for none.</summary>
    public float refreshFrequency;

    /// <summary>It shows a rotation of <see cref="itemAmount"/> offers, and not its whole pool.</summary>
    public bool doesRefresh;

    public int itemAmount;
    public List<ShopItem> itemPool = [];
    public bool isPaginated;
    public int itemsPerPage = 10;

    // The canvas shop's widgets.
    [Optional] public SceneObject? container;
    [Optional] public CanvasText? countDown;
    [Optional] public CanvasText? pageIndicatorText;
    [Optional] public CanvasButton? nextPageButton;
    [Optional] public CanvasButton? previousPageButton;

    public DateTime nextRefreshTime { get; set; }

    /// <summary>The purchases left of each offer.</summary>
    public Dictionary<ShopItem, int> shopItemStocks { get; } = [];

    public int currentPage { get; set; }
    public int cachedRotationSeed { get; set; } = NoRotation;
    public List<ShopItem> cachedRotation { get; set; } = [];

    public bool IsDue(DateTime now) => refreshFrequency > 0f && now >= nextRefreshTime;
}
