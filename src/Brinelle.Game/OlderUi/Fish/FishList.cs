/*
 * Fills a fish list with two tabs, aquarium and storage, and keeps its totals current.
 * LoadFishList fetches both lists and opens the aquarium tab; switching tabs only picks the other
 * fetched list and goes through ShowCurrentList, which renews pages, totals, rows and badge view.
 * The baby and adult filters and the search text meet in SearchFishList, which filters the shown
 * tab's list, passes it to UpdateList and then sorts. While enabled, the component also follows
 * the fish count through FishListing, and it lets go of it when disabled.
 */
using Brinelle.Game.Breeding;
using Brinelle.Game.Breeding.Ui;
using Brinelle.Game.Core;
using Brinelle.Game.Creatures.Ui;
using Brinelle.Game.Hud;
using Brinelle.Game.Languages;
using Brinelle.Game.Sound;

namespace Brinelle.Game.OlderUi;

/// <summary>The canvas list of the fish in the shown aquarium and in storage.</summary>
public sealed partial class FishList : Component, IBreedingFishList
{
    public CanvasText? txt_TotalHourlyIncome;
    public CanvasText? txt_TotalFishCount;
    public CanvasInputField? SearchInputField;
    public CanvasButton? SearchButton;
    public bool hideBaby;
    public bool hideAdult;
    public bool showBadges;

    /// <summary>Hidden when a row shows its fish in the aquarium.</summary>
    public SceneObject fishPanel = null!;

    /// <summary>What the scene shows for each tab, around its container.</summary>
    public SceneObject? aquariumPage;
    public SceneObject? storagePage;

    /// <summary>
    /// SearchFishList filters anew from these two lists each time, so a wider query can bring fish
    /// back without another fetch.
    /// </summary>
    private List<FishListItem> _instantiatedFish = [];
    private List<FishListItem> _storageFish = [];
    private bool _isInStorage;
    private Routine? _pendingWait;
    /// <summary>
    /// Ends the count subscription now held; null when there is none.
    /// </summary>
    private Action? _stopFollowingCount;

    [NamedSurface]
    public void LoadFishList()
    {
        _isInStorage = false;
        _instantiatedFish = FishListing.InAquarium();
        LoadStorageFishList();
        ShowCurrentList();
    }

    /// <summary>
    /// Only fetches. The storage tab shows the new list at its next search or tab change.
    /// </summary>
    public void LoadStorageFishList() => _storageFish = FishListing.InStorage();

    [NamedSurface]
    public void ShowStorageList() => SwitchTab(toStorage: true);

    [NamedSurface]
    public void ShowAquariumList() => SwitchTab(toStorage: false);

    [NamedSurface]
    public void SetBabyFilter(bool state)
    {
        hideBaby = state;
        OnSearchButtonClicked();
        PlayTabSound();
    }

    [NamedSurface]
    public void SetAdultFilter(bool state)
    {
        hideAdult = state;
        OnSearchButtonClicked();
        PlayTabSound();
    }

    public void SetBadgeVisibility(bool state)
    {
        showBadges = state;
        foreach (var row in Rows)
        {
            if (state)
                row.SetBadgeView();
            else
                row.SetDefaultView();
        }

        PlayTabSound();
    }

    public void OnSearchButtonClicked()
    {
        if (SearchInputField is not null)
            SearchFishList(SearchInputField.Text);
    }

    protected override void OnStarted()
    {
        // Without a search button nothing below is hooked up, neither the reset on closing panels
        // nor the search while typing.
        if (SearchButton is null)
            return;

        PanelManager.Instance.onPanelsClose += ResetFishList;
        SearchButton.Clicked += OnSearchButtonClicked;
        SearchInputField?.Changed += SearchFishList;
    }

    protected override void OnEnabled() => _pendingWait = StartRoutine(FollowServicesAsTheyAppear());

    protected override void OnDisabled()
    {
        // The wait is stopped first, so that it cannot subscribe again after the subscription has
        // been ended.
        _pendingWait?.Stop();
        _stopFollowingCount?.Invoke();
        (_pendingWait, _stopFollowingCount) = (null, null);
    }

    private static void PlayTabSound() => AudioManager.Play(sounds => sounds.fish.tab);

    /// <summary>
    /// Looks once a frame for each service and subscribes when it is there. The count is thus
    /// followed as soon as the game controller exists, even if the breeding manager comes later.
    /// </summary>
    private IEnumerator FollowServicesAsTheyAppear()
    {
        while (GameController.Instance.IsGone())
            yield return null;
        FollowCount();

        while (BreedingManager.Instance.IsGone())
            yield return null;
        // Subscribes a second time, now that the breeding manager can be reached too.
        FollowCount();
    }

    private void FollowCount()
    {
        // Ends the earlier subscription first; otherwise UpdateFishCount would stay subscribed
        // twice, and only the newer subscription could still be ended.
        _stopFollowingCount?.Invoke();
        _stopFollowingCount = FishListing.FollowCount(UpdateFishCount);
    }

    private void SwitchTab(bool toStorage)
    {
        if (_isInStorage == toStorage)
            return;

        _isInStorage = toStorage;
        ShowCurrentList();
    }

    private void ShowCurrentList()
    {
        aquariumPage?.SetActive(!_isInStorage);
        storagePage?.SetActive(_isInStorage);
        UpdateIncome();
        UpdateFishCount();
        OnSearchButtonClicked();
        SetBadgeVisibility(showBadges);
    }

    private void SearchFishList(string query)
    {
        // The order matters: the rows are updated first, then sorted, and last given the badge or
        // default view, so that new rows match the current setting.
        UpdateList(FishListing.Filter(_isInStorage ? _storageFish : _instantiatedFish, hideBaby, hideAdult, query));
        OnChangeSortByValue(sortingDropDown.Value);
        SetBadgeVisibility(showBadges);
    }

    private void UpdateFishCount() =>
        txt_TotalFishCount?.Text = _isInStorage ? FishListing.StorageCount() : FishListing.AquariumCount();

    private void UpdateIncome()
    {
        // The income belongs to the aquarium alone, so in storage its text is hidden and the sum
        // is not worked out. It is shown to one decimal: 12.34 reads as 12.3.
        txt_TotalHourlyIncome?.Owner.SetActive(!_isInStorage);
        if (_isInStorage)
            return;

        var income = $"{FishListing.HourlyIncome(FishListing.ShownAquarium):0.0}{Localization.Text(FishTexts.KeyPerHour)}";
        txt_TotalHourlyIncome?.Text = Localization.Text(FishListing.KeyTotalIncome) + " <sprite=2>" + income;
    }
}
