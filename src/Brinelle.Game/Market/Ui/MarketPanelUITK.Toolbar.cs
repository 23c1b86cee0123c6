/*
 * Handles search, order and the badge view for the rows already loaded, without asking the server
 * again. BindToolbar finds the controls each time the panel is shown and gives them back the state
 * kept in the fields. Typing goes through SearchFishList, which updates the rows and then sorts
 * them; a change of order or direction only calls Sort, which moves the existing row elements.
 */
using Brinelle.Game.Sound;

namespace Brinelle.Game.Market.Ui;

// The controls above the list: search, order and the badge view.
public sealed partial class MarketPanelUITK
{
    [Authored] private string _keySearchPlaceholder = "ui_fishlist_search";

    /// <summary>
    /// The position of an option is cast to MarketOrder in Sort, so this order must match that
    /// enum; inserting or moving a key changes what the later choices sort by.
    /// </summary>
    [Authored]
    private string[] _keySortOptions =
    [
        "ui_filter_dropdown_option_rarity",
        "ui_filter_dropdown_option_hourly_income",
        "ui_filter_dropdown_option_sell_price",
        "ui_filter_dropdown_option_total_genetics",
        "ui_filter_dropdown_option_total_size",
        "ui_filter_dropdown_option_fertility",
        "ui_filter_dropdown_option_fortune",
    ];

    private string _query = "";
    private int _sortIndex;
    private bool _ascending = true;
    private bool _showBadges;

    /// <summary>
    /// Real elements from the start, so ShowToggleStates can run before BindToolbar has found the
    /// ones on screen.
    /// </summary>
    private Label _hint = new();
    private Dropdown _sortChoice = new();
    private Button _direction = new();
    private Button _badgeToggle = new();

    /// <summary>
    /// Does not store the query: the text field's handler sets _query, which later reloads search
    /// with.
    /// </summary>
    public void SearchFishList(string query)
    {
        UpdateList(MarketRules.Search(_allFish, query));
        // Must follow UpdateList, which appends new rows at the end of the list.
        Sort();
    }

    public void SetBadgeVisibility(bool shown)
    {
        _showBadges = shown;
        ShowToggleStates();
        foreach (var row in _rows.Values)
            row.SetBadgeView(shown);

        AudioManager.Play(sounds => sounds.fish.tab);
    }

    private void BindToolbar()
    {
        _hint = Find<Label>("search-placeholder");
        _sortChoice = Find<Dropdown>("dropdown-sort");
        _sortChoice.Changed += _ => ChooseOrder(_sortChoice.Index);
        _direction = BindButton("button-sort-direction", ToggleDirection);
        _badgeToggle = BindButton("toggle-badges", () => SetBadgeVisibility(!_showBadges));
        BindButton("button-search", () => SearchFishList(_query));
        BindSearchField(Find<TextField>("field-search"));
        WriteStaticTexts();
        ShowToggleStates();
    }

    private void BindSearchField(TextField field)
    {
        // Restores the text typed before the panel was last hidden, without starting a search.
        field.SetValueSilently(_query);
        UitkFieldHint.Bind(field, _hint);
        field.Changed += text =>
        {
            _query = text;
            UitkFieldHint.Refresh(field, _hint);
            SearchFishList(text);
        };
    }

    private void WriteStaticTexts()
    {
        _hint.Text = Localized(_keySearchPlaceholder);
        _badgeToggle.Text = Localized("ui_panels_fishlist_showbadges");
        _badgeToggle.Style.FontSize = null;
        _sortChoice.Choices = [.. _keySortOptions.Select(Localized)];
        // New choices carry new texts, so the selected one is written again. Clamp keeps the index
        // within the options: with seven, an index of 9 selects number 6. An empty array is
        // skipped because Clamp throws when its upper bound is -1.
        if (_keySortOptions.Length > 0)
            _sortChoice.SetValueSilently(_sortChoice.Choices[Math.Clamp(_sortIndex, 0, _keySortOptions.Length - 1)]);
    }

    private void ShowToggleStates()
    {
        _direction.SetClass("is-ascending", _ascending);
        _badgeToggle.SetClass("is-on", _showBadges);
    }

    private void ChooseOrder(int index)
    {
        // A negative index names no option, so the last order stays.
        if (index < 0)
            return;

        _sortIndex = index;
        Sort();
    }

    private void ToggleDirection()
    {
        _ascending = !_ascending;
        ShowToggleStates();
        Sort();
        AudioManager.Play(sounds => sounds.market.sortIcon);
    }

    private void Sort()
    {
        if (_list is null || !MarketRules.IsSortChoice(_sortIndex))
            return;

        // Hidden rows are sorted too, so positions here line up with the list's children, which
        // include them.
        foreach (var (position, row) in MarketRules.Sorted(_rows.Values, (MarketOrder)_sortIndex, _ascending).Index())
        {
            // Only a row out of place is moved. For children B, A, C and the order A, B, C, A is
            // inserted at 0 and the other two then already match.
            if (_list.Children[position] != row.Root)
                _list.Insert(position, row.Root);
        }
    }
}
