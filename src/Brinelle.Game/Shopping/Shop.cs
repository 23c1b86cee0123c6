/*
 * Holds the shop's sections, tabs and sale prices, and runs their clock. Once the game has
 * finished loading, Init loads each section, refills those whose pool changed and brings back the
 * saved mark for an unseen rotation. From then on OnFrame gathers real time and calls Tick, which
 * restocks the sections that are due and updates their countdowns. While the root is hidden, Tick
 * only marks that a new rotation is waiting.
 */
using Brinelle.Game.Backend;
using Brinelle.Game.Core;
using Brinelle.Game.Creatures;
using Brinelle.Game.Saving;

namespace Brinelle.Game.Shopping;

/// <summary>The shop's catalogue and its state: what is on sale now, how much is left, and when it is restocked.</summary>
public partial class Shop : Component
{
    private const string RotationUnseenKey = "ShopRotationUnseen";

    public List<ShopSection> shopSections = [];
    public List<ShopTab> shopTabs = [];
    public List<ShopTab> shellShopTabs = [];
    public List<DecorationSalePrice> decorationSalePriceList = [];

    /// <summary>The canvas shop's root. While it is assigned and hidden, nothing is restocked.</summary>
    [Optional] public SceneObject? shopObject;

    /// <summary>Active while there is a rotation that the player has not seen.</summary>
    [Optional] public SceneObject? buttonRotationRedDot;

    public Action? OnOpen;
    public Action<ShopItem>? OnItemBought;

    private float _countdownAccumulator;

    private static readonly SingleInstance<Shop> Slot = new();

    /// <summary>
    /// Filled by OnCreated; the type does not show that it can be null before that.
    /// </summary>
    public static Shop Instance => Slot.Current!;

    public ShopTab? selectedTab { get; set; }
    public bool initialized { get; private set; }
    public bool rotationUnseen { get; private set; }

    private static SaveSystem Saves => SaveSystem.Instance;

    public static bool IsDecorationSection(ShopSection? section) =>
        section?.sectionName?.Contains("Decoration", StringComparison.OrdinalIgnoreCase) == true;

    /// <summary>The player leaves: taps reach the aquarium again.</summary>
    public static void EndShopSession() => SetAquariumInput(true);

    public void BeginShopSession()
    {
        SetAquariumInput(false);
        SetRotationUnseen(false);
    }

    public void Init()
    {
        WireOlderPageButtons();
        // OnFrame waits for initialized, which turns true with the last section's load. A shop
        // without sections never sets it and so never ticks.
        var loaded = 0;
        foreach (var section in shopSections)
            LoadShopItems(section, forceRefresh: false, () => initialized = ++loaded == shopSections.Count);

        ForceRefreshIfNecessary();
        UpdateShellShopAvailability(ServerAuthManager.IsOnline);
        if (Saves.Get(RotationUnseenKey, false))
            SetRotationUnseen(true);
    }

    public ShopSection? GetSection(string? name) =>
        shopSections.Find(section => string.Equals(section.sectionName, name, StringComparison.OrdinalIgnoreCase));

    [NamedSurface]
    public int GetSalePrice(string decorationTypeId)
    {
        // Ids must match exactly; one that is not listed is logged and priced at 0.
        if (decorationSalePriceList.Find(entry => entry.decorationTypeId == decorationTypeId) is { } found)
            return found.salePrice;

        Log.Warning($"Price for decoration with {decorationTypeId} not found");
        return 0;
    }

    public void SetRotationUnseen(bool unseen)
    {
        // Returning early keeps repeated calls from writing the save when nothing changed.
        if (rotationUnseen == unseen)
            return;

        rotationUnseen = unseen;
        Saves.Save(RotationUnseenKey, unseen);
        buttonRotationRedDot?.SetActive(unseen);
    }

    public void CheckForUnseenRotation(DateTime now)
    {
        // Leaves the section due, so its restock happens on the first tick after the shop is
        // shown.
        if (!rotationUnseen && shopSections.Exists(section => section.doesRefresh && section.IsDue(now)))
            SetRotationUnseen(true);
    }

    protected override void OnCreated() => Slot.Claim(this);

    protected override void OnStarted()
    {
        GameController.Instance.OnGameFinishedLoading += Init;
        StartOlderView();
    }

    protected override void OnFrame()
    {
        if (!initialized)
            return;

        _countdownAccumulator += Time.RealDelta;
        if (_countdownAccumulator < 1f)
            return;

        // The remainder is dropped, so ticks are at least a second apart and a long frame causes
        // just one. With frames of 0.4 seconds, the tick comes at 1.2.
        _countdownAccumulator = 0f;
        Tick(GameClock.Now);
    }

    protected override void OnDestroyed()
    {
        GameController.Instance.OrNull()?.OnGameFinishedLoading -= Init;
        ReleaseOlderView();
    }

    private static void SetAquariumInput(bool enabled)
    {
        ICanvasPointer.Lent.Current?.Enabled = enabled;
        SelectionManager.Instance.OrNull()?.Enabled = enabled;
    }

    private void Tick(DateTime now)
    {
        if (shopObject is { IsActiveSelf: false })
        {
            CheckForUnseenRotation(now);
            return;
        }

        foreach (var section in shopSections)
        {
            // Restocking comes first, so that the countdown below already runs to the new time.
            if (section.IsDue(now))
                LoadShopItems(section, forceRefresh: false);
            UpdateCountdown(section, now);
        }
    }
}
