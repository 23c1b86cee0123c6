/*
 * Holds the panel's state and the path from opening it to a filled list. Open activates the panel,
 * reads both fish lists and shows the aquarium tab; each later change of tab, filter or query goes
 * through SearchFishList, which filters the active list, updates its rows, sorts them and applies
 * the badge view. Hiding discards the rows but not the filters, query or sort, so these still
 * apply at the next opening.
 */
using Brinelle.Game.Breeding.Ui;
using Brinelle.Game.Sound;

namespace Brinelle.Game.Creatures.Ui;

/// <summary>The list of the fish in the shown aquarium and in storage, with its filters, search and sorting.</summary>
public partial class FishListPanelUITK : UitkPanel
{
    public const int DefaultSortingOrder = 12;

    // On a visit the fish are someone else's, whatever the HUD's button says.
    private const string KeyTitle = "ui_hud_button_fishlist";
    private const string KeyTitleVisiting = "ui_fishlist_title_visiting";

    public bool hideBaby;
    public bool hideAdult;

    /// <summary>
    /// The unfiltered fish of each tab. They are read when the panel opens and afterwards adjusted
    /// as rows report sales and moves, so searching does not read them again.
    /// </summary>
    private List<FishListItem> _instantiatedFish = [];
    private List<FishListItem> _storageFish = [];
    private bool _isInStorage;
    private bool _ascending = true;
    private bool _showBadges;
    private int _sortIndex;
    private string _query = "";

    public override bool IsOpen => Owner.IsActiveSelf;

    protected override int? SortingOrder => DefaultSortingOrder;

    private static bool IsVisiting => FishActions.OwnAquarium is null;

    public override void OpenAsPanel() => Open();

    public override void CloseAsPanel() => Hide();

    public void Open()
    {
        // Comes first because OnShown looks up the two views that LoadFishList then fills.
        Show();
        LoadFishList();
        UITKPanels.Open<BreedingPanelUITK>();
    }

    /// <summary>Unlike <see cref="Open"/>, this does not read the fish again.</summary>
    public void Show() => Owner.SetActive(true);

    public void Hide()
    {
        UITKPanels.Close<BreedingPanelUITK>();
        Owner.SetActive(false);
    }

    public void ShowAquariumList() => SwitchTab(toStorage: false);

    public void ShowStorageList() => SwitchTab(toStorage: true);

    public void SetBabyFilter(bool state)
    {
        hideBaby = state;
        // Repaints the toggle too: the search ends in SetBadgeVisibility, which calls ShowToggles.
        SearchFishList(_query);
        PlayTabSound();
    }

    public void SetAdultFilter(bool state)
    {
        hideAdult = state;
        SearchFishList(_query);
        PlayTabSound();
    }

    public void SetBadgeVisibility(bool state)
    {
        _showBadges = state;
        ShowToggles();
        foreach (var row in _rows)
        {
            if (state)
                row.SetBadgeView();
            else
                row.SetDefaultView();
        }

        PlayTabSound();
    }

    public void SearchFishList(string query)
    {
        // Rows come out in the filter's order, so the sort has to be applied again after it. The
        // badge view follows last, because rows just created do not have its class yet.
        UpdateList(FishListing.Filter(_isInStorage ? _storageFish : _instantiatedFish, hideBaby, hideAdult, query));
        OnChangeSortByValue(_sortIndex);
        SetBadgeVisibility(_showBadges);
    }

    public void OnChangeSortByValue(int index)
    {
        // An index without a sort key leaves the order alone. The index is not stored here, so the
        // next search goes back to _sortIndex.
        if (FishListing.SortKey(index) is { } key)
            Reorder(key);
    }

    public void ToggleSortBy()
    {
        _ascending = !_ascending;
        ShowToggles();
        OnChangeSortByValue(_sortIndex);
        PlayTabSound();
    }

    protected override void OnShown()
    {
        _aquariumView = Find<ScrollView>("list-aquarium");
        _storageView = Find<ScrollView>("list-storage");
        // Fills the sort menu before BindControls listens to it, so that filling it cannot start a
        // sort.
        ShowStaticTexts();
        BindControls();
        ShowToggles();
        Subscribe();
        ShowTabState();
        UitkJuice.PopOpenWindow(Root);
    }

    protected override void OnHidden() => ResetFishList();

    protected override void OnPlatformChanged() => ShowToggles();

    private static void PlayTabSound() => AudioManager.Play(sounds => sounds.fish.tab);

    private void Subscribe()
    {
        // Held in a local so that the handler is removed from the very object it was added to,
        // even if Instance has changed by then.
        var panels = PanelDoor.Instance;
        panels?.onPanelsClose += ResetFishList;
        WhenHidden(() => panels?.onPanelsClose -= ResetFishList);
        WhenHidden(FishListing.FollowCount(UpdateFishCount));
    }

    private void LoadFishList()
    {
        _isInStorage = false;
        _instantiatedFish = FishListing.InAquarium();
        LoadStorageFishList();
        ShowCurrentTab();
    }

    private void LoadStorageFishList() => _storageFish = FishListing.InStorage();

    private void SwitchTab(bool toStorage)
    {
        if (_isInStorage == toStorage || (toStorage && IsVisiting))
            return;

        _isInStorage = toStorage;
        ShowCurrentTab();
    }

    private void ShowCurrentTab()
    {
        // Must come first: it may reset _isInStorage on a visit, and the totals and the search
        // both read that flag.
        ShowTabState();
        ShowTotals();
        SearchFishList(_query);
        SetBadgeVisibility(_showBadges);
    }

    private void CloseFromButton()
    {
        Hide();
        PanelDoor.Instance?.CloseButton();
    }

    private void CloseFromBackdrop()
    {
        AudioManager.Play(sounds => sounds.menuShared.panelClose);
        CloseFromButton();
    }
}
