/*
 * Connects the controls around the rows to the panel's state, in both directions. BindControls
 * hooks clicks and changes to methods that alter fields such as hideBaby, _sortIndex or _query,
 * and the Show methods write those fields back to the elements as classes, texts and visibility.
 * Elements are looked up by name on each use rather than kept. The totals are not worked out from
 * the rows: they come from FishListing at the moment they are drawn.
 */
using Brinelle.Game.Breeding.Ui;

using static Brinelle.Game.Creatures.Ui.FishTexts;

namespace Brinelle.Game.Creatures.Ui;

// All that surrounds the rows. A layout may offer a control in two places, or in only one of them.
public partial class FishListPanelUITK
{
    private const long SecondRefreshMs = 50;

    /// <summary>
    /// Names of one control in its different places. Buttons returns whichever of them the layout
    /// has, so state has to be written to the whole list to keep the twins alike.
    /// </summary>
    private static readonly string[] AquariumTabs = ["tab-aquarium", "tab-aquarium-mobile"];
    private static readonly string[] StorageTabs = ["tab-storage", "tab-storage-mobile"];
    private static readonly string[] BadgeToggles = ["toggle-badges", "toggle-badges-rail"];

    [Authored] private string _keyTabAquarium = "ui_thisaquarium";
    [Authored] private string _keyTabStorage = "ui_storage";
    [Authored] private string _keyHideBabies = "ui_panels_fishlist_hidebabies";
    [Authored] private string _keyHideAdults = "ui_panels_fishlist_hideadults";
    [Authored] private string _keyShowBadges = "ui_panels_fishlist_showbadges";
    [Authored] private string _keySearchPlaceholder = "ui_fishlist_search";
    [Authored] private string _keyTip = "tip_shiftclick";
    [Authored] private string _keyTotalIncome = FishListing.KeyTotalIncome;
    [Authored] private string _keyPerHour = KeyPerHour;
    [Authored] private string _keyTotalCount = FishListing.KeyTotalCount;
    [Authored] private string _keyStorageCount = FishListing.KeyStorageCount;

    /// <summary>
    /// A key's position becomes menu.Index, then _sortIndex, then the argument of
    /// FishListing.SortKey, so the order must agree with SortKey. Swapping the first two entries
    /// would change the labels but not what index 0 sorts by.
    /// </summary>
    [Authored]
    private string[] _keySortOptions =
    [
        "ui_filter_dropdown_option_rarity", "ui_filter_dropdown_option_hourly_income", "ui_filter_dropdown_option_sell_price",
        "ui_filter_dropdown_option_total_genetics", "ui_filter_dropdown_option_total_size", "ui_filter_dropdown_option_fertility",
        "ui_filter_dropdown_option_fortune",
    ];

    protected override void OnLanguageSwitched()
    {
        RefreshLocalizedTexts();

        // By then the new language's font has been laid out, and the fits are right.
        Root.After(SecondRefreshMs, RefreshLocalizedTexts);
    }

    // The rows come after these controls, so a search for the missing twin stays out of them.
    private List<Button> Buttons(string[] names) =>
        Find("fishlist-controls").FindAll<Button>().FindAll(button => names.Contains(button.Name));

    /// <summary>
    /// Handlers are added with +=, so this must run only once for a given set of elements. After a
    /// second run, one click on a badge toggle would turn the badges on and straight off again.
    /// </summary>
    private void BindControls()
    {
        BindButton("fishlist-close", CloseFromButton);
        UitkPanelUtil.RegisterScrimClose(Find("fishlist-backdrop"), Find("fishlist-window"), CloseFromBackdrop);
        Buttons(AquariumTabs).ForEach(tab => tab.Clicked += ShowAquariumList);
        Buttons(StorageTabs).ForEach(tab => tab.Clicked += ShowStorageList);
        Buttons(BadgeToggles).ForEach(toggle => toggle.Clicked += () => SetBadgeVisibility(!_showBadges));
        BindButton("start-breeding", () => UITKPanels.Open<BreedingPanelUITK>());
        BindButton("toggle-hide-babies", () => SetBabyFilter(!hideBaby));
        BindButton("toggle-hide-adults", () => SetAdultFilter(!hideAdult));
        BindButton("button-search", () => SearchFishList(_query));
        BindButton("button-sort-direction", ToggleSortBy);
        BindSearchField(Find<TextField>("field-search"), Find("search-placeholder"));
        BindSortMenu(Find<Dropdown>("dropdown-sort"));
    }

    private void BindSearchField(TextField field, Element hint)
    {
        field.SetValueSilently(_query);
        UitkFieldHint.Bind(field, hint);
        field.Changed += query =>
        {
            // Kept as well as searched for: the filters and a tab switch search again by _query,
            // and would otherwise forget the typed text.
            _query = query;
            UitkFieldHint.Refresh(field, hint);
            SearchFishList(query);
        };
    }

    private void BindSortMenu(Dropdown menu) => menu.Changed += _ =>
    {
        if (menu.Index < 0)
            return;

        _sortIndex = menu.Index;
        OnChangeSortByValue(_sortIndex);
    };

    private void ShowToggles()
    {
        Find("toggle-hide-babies").SetClass("is-on", hideBaby);
        Find("toggle-hide-adults").SetClass("is-on", hideAdult);
        Buttons(BadgeToggles).ForEach(toggle => toggle.SetClass("is-on", _showBadges));
        Find("button-sort-direction").SetClass("is-ascending", _ascending);
    }

    private void ShowTabState()
    {
        // On a visit this forces the aquarium tab (true & false gives false); at home the tab
        // stays as it was. It comes first because the tabs and views below, and ActiveView later,
        // go by this flag.
        _isInStorage &= !IsVisiting;
        Root.SetClass("is-visiting", IsVisiting);
        Find<LocalizedLabel>("fishlist-title").SetKey(IsVisiting ? KeyTitleVisiting : KeyTitle);
        Buttons(AquariumTabs).ForEach(tab => tab.SetClass("is-selected", !_isInStorage));
        foreach (var tab in Buttons(StorageTabs))
        {
            tab.Style.Display = IsVisiting ? DisplayMode.None : null;
            tab.SetClass("is-selected", _isInStorage);
        }

        _aquariumView.SetDisplayed(!_isInStorage);
        _storageView.SetDisplayed(_isInStorage);
    }

    private void ShowStaticTexts()
    {
        Buttons(AquariumTabs).ForEach(tab => tab.Text = Localized(_keyTabAquarium));
        Buttons(StorageTabs).ForEach(tab => tab.Text = Localized(_keyTabStorage));
        Buttons(BadgeToggles).ForEach(toggle => toggle.Text = Localized(_keyShowBadges));
        Find<Button>("start-breeding").Text = Localized("ui_startbreeding");
        Find<Label>("text-tip").Text = Localized(_keyTip);
        Find<Label>("search-placeholder").Text = Localized(_keySearchPlaceholder);
        ShowFilterText("toggle-hide-babies", _keyHideBabies);
        ShowFilterText("toggle-hide-adults", _keyHideAdults);

        var menu = Find<Dropdown>("dropdown-sort");
        // Replacing the choices calls for putting the selection back, silently so that no sort
        // starts. The index is clamped: a _sortIndex of 9 with seven options selects option 6. The
        // count check is needed because Math.Clamp throws when the upper bound, -1 for an empty
        // list, lies below the lower.
        menu.Choices = [.. _keySortOptions.Select(key => Localized(key))];
        if (menu.Choices.Count > 0)
            menu.SetValueSilently(menu.Choices[Math.Clamp(_sortIndex, 0, menu.Choices.Count - 1)]);
    }

    private void ShowFilterText(string name, string key)
    {
        // Fits on every call, so the delayed pass after a language switch measures the caption
        // again although its text is unchanged.
        var toggle = Find<Button>(name);
        toggle.Text = Localized(key);
        UitkTextFit.Fit(toggle, min: 16f, max: 32f);
    }

    private void RefreshLocalizedTexts()
    {
        ShowStaticTexts();
        ShowTotals();
        _rows.ForEach(row => row.RefreshLocalizedText());
    }

    private void ShowTotals()
    {
        UpdateIncome();
        UpdateFishCount();
    }

    private void UpdateFishCount() => SetTotal(
        "text-total-count", _isInStorage ? FishListing.StorageCount(_keyStorageCount)
            : FishListing.AquariumCount(_keyTotalCount));

    private void UpdateIncome()
    {
        Find("text-total-income").SetDisplayed(!_isInStorage);
        if (_isInStorage || FishListing.ShownAquarium is not { } tank)
            return;

        // One decimal is always written, with the current culture's separator: 1250 gives 1250.0
        // and 12.34 gives 12.3.
        var income = $"{FishListing.HourlyIncome(tank):0.0}{Localized(_keyPerHour)}";
        SetTotal("text-total-income", Localized(_keyTotalIncome) + " <voffset=-0.08em><sprite=2></voffset>" + income);
    }

    private void SetTotal(string name, string text) => Find<Label>(name).Text = text;
}
