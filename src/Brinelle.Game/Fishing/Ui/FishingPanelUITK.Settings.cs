/*
 * Ties the controls to the choices held by FishingPanel: a tap stores the choice there, and the
 * marks for icon and size are read back from it. BindSettings does this at each showing, while
 * LoadSavedSettings reads the save once and brings the controls up to date if the panel is already
 * shown. The map is not kept between showings; ResetMaps puts it back to ocean.
 */
using Brinelle.Game.Saving;
using Brinelle.Game.Sound;

namespace Brinelle.Game.Fishing.Ui;

// The choices for a trip: its water, and for a lobby its icon and size, which are remembered.
public partial class FishingPanelUITK
{
    private const string SelectedClass = "is-selected";

    private static readonly string[] MapGroups = ["lobby-map-", "solo-map-"];

    [Authored] private UiLayout? _slotTemplate;
    [Authored] private List<Picture?> _icons = [];
    [Authored] private string _sliderSfx = "event:/SFX/Menus/Settings/_slider";

    private readonly List<BrSlotElement> _iconSlots = [];
    private bool _loadStarted;
    private bool _suppressSliderCallback;

    /// <summary>A name that matches no icon gives the first.</summary>
    public Picture? GetSprite(string spriteName) => _icons.Find(icon => icon?.Name == spriteName) ?? _icons.FirstOrDefault();

    private static string NameOf(MapType map) => map.ToString().ToLowerInvariant();

    private void LoadSavedSettings()
    {
        // The flag is not yet set when the save system is gone, so a later call can still load.
        if (_loadStarted || SaveSystem.Instance.IsGone())
            return;

        _loadStarted = true;
        FishingPanel.LoadSettings();
        // A hidden panel needs no update, as OnShown reads the same settings when it binds.
        if (!IsShown)
            return;

        MarkChosenIcon();
        MoveSlider(FishingPanel.lobbySize);
        ResetMaps();
        ShowMainView();
    }

    private void BindSettings()
    {
        foreach (var (button, map) in MapButtons())
            button.Clicked += () => ChooseMap(button, map);

        Find<SliderInt>("lobby-size-slider").Changed += ChooseSize;
        BuildIconSlots();
        MoveSlider(FishingPanel.lobbySize);
    }

    /// <summary>
    /// Gives each map once per group: SWAMP yields "lobby-map-swamp" and "solo-map-swamp". A new
    /// map therefore needs a button in both groups of the layout.
    /// </summary>
    private IEnumerable<(Button Button, MapType Map)> MapButtons() =>
        from prefix in MapGroups
        from map in Enum.GetValues<MapType>()
        select (Find<Button>(prefix + NameOf(map)), map);

    private void ResetMaps()
    {
        FishingPanel.ResetMaps();
        foreach (var (button, map) in MapButtons())
            button.SetClass(SelectedClass, map == MapType.OCEAN);
    }

    private void ChooseMap(Button chosen, MapType map)
    {
        // Relies on the buttons of one group sharing a parent. The other group's mark is left
        // alone.
        foreach (var button in chosen.Parent!.Children)
            button.SetClass(SelectedClass, button == chosen);

        // Both groups end up here, and the visible view tells whether the choice is for a lobby or
        // a solo trip.
        FishingPanel.ChooseMap(map, forLobby: IsVisible(_lobbyView));
    }

    private void BuildIconSlots()
    {
        var grid = Find("lobby-icon-grid");
        _iconSlots.Clear();
        grid.ClearChildren();
        if (_slotTemplate is null)
            return;

        // Empty entries are dropped, so Index counts the slots made and can differ from the place
        // in _icons.
        foreach (var icon in _icons.OfType<Picture>())
        {
            var slot = new BrSlotElement(_slotTemplate) { Owner = this, Index = _iconSlots.Count, Payload = icon };
            slot.SetItem(icon, amount: 0, showCount: false);
            slot.Clicked += (_, button) => ChooseIcon(icon, button);
            grid.Add(slot);
            _iconSlots.Add(slot);
        }

        MarkChosenIcon();
    }

    private void ChooseIcon(Picture icon, PointerButton button)
    {
        if (button != PointerButton.Primary)
            return;

        FishingPanel.RememberIcon(icon);
        MarkChosenIcon();
    }

    /// <summary>
    /// Matches by name, because the stored choice is a name and not a picture.
    /// </summary>
    private void MarkChosenIcon() =>
        _iconSlots.ForEach(slot => slot.SetSelected(slot.Payload is Picture icon && icon.Name == FishingPanel.iconName));

    /// <summary>The slider stops at the most that a lobby holds; a size saved above that shows as the slider has it.</summary>
    private void MoveSlider(int size)
    {
        var slider = Find<SliderInt>("lobby-size-slider");
        // Should setting the value raise Changed after all, ChooseSize must not store the slider's
        // capped value over the saved size or play its sound.
        _suppressSliderCallback = true;
        slider.SetValueSilently(size);
        _suppressSliderCallback = false;
        ShowSize(slider.Value);
    }

    private void ChooseSize(int size)
    {
        if (_suppressSliderCallback)
            return;

        FishingPanel.RememberSize(size);
        ShowSize(size);
        AudioManager.Play(_sliderSfx);
    }

    private void ShowSize(int size) => Find<Label>("lobby-size-value").Text = size.ToString(CultureInfo.InvariantCulture);
}
