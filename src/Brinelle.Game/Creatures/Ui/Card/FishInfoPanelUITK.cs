/*
 * Shows the selected fish on a card and keeps it current while it is open. Show stores the fish
 * and activates the owner; OnShown then binds the buttons, subscribes to the game's events and
 * fills the card through UpdateFishUI, the one path that all later refreshes take as well. Hide
 * only schedules the closing, which a Show in the meantime cancels. The stored fish may disappear
 * at any time, so it is checked before each use.
 */
using Brinelle.Game.Breeding;
using Brinelle.Game.Core;

namespace Brinelle.Game.Creatures.Ui;

/// <summary>The card of the selected fish: who it is, how it fares, what it earns, and what can be done with it.</summary>
public partial class FishInfoPanelUITK : UitkPanel, IBackHandler
{
    public const int DefaultSortingOrder = 13;

    private const string HiddenClass = "hidden";
    private const string SelectedClass = "is-selected";
    private const int InfoTab = 0;
    private const int GeneticsTab = 1;

    [Authored] private Picture? _tabInfoIcon;
    [Authored] private Picture? _tabGeneticsIcon;
    [Authored] private Picture? _hungerIcon;
    [Authored] private Picture? _healthIcon;
    [Authored] private Picture? _breedIcon;
    [Authored] private Picture? _sellIcon;
    [Authored] private Picture? _renameIcon;
    [Authored] private Picture? _geneSizeIcon;
    [Authored] private Picture? _geneFortuneIcon;
    [Authored] private Picture? _geneFertilityIcon;
    [Authored] private Picture? _badgeTradingIcon;
    [Authored] private Picture? _badgeFishingIcon;
    [Authored] private Picture? _badgeSpecialIcon;
    [Authored] private Picture? _badgePerfectIcon;
    [Authored] private Picture? _breedingWarningIcon;

    private Fish? _fish;
    /// <summary>
    /// Outlives hiding, so the card opens again on the tab that was last chosen; the first time it
    /// is 0, the info tab.
    /// </summary>
    private int _activeTab;
    /// <summary>
    /// Not null only while a closing is pending.
    /// </summary>
    private Routine? _hideLater;

    public override bool IsOpen => Owner.IsActiveSelf;
    public Fish? CurrentFish => _fish;

    protected override int? SortingOrder => DefaultSortingOrder;

    private static Fish? SelectedFish => SelectionManager.Instance.OrNull()?.selectedFish;

    public override void CloseAsPanel() => Hide();

    public void Show(Fish fish)
    {
        // Has to come before the card is activated, because it notes whether the bag was already
        // open at that moment.
        NoteOpeningOverBag();
        // Stored before the activation, since OnShown reads it to fill the card.
        _fish = fish;
        // Cancels a closing that the deselection of the previous fish may have started; otherwise
        // the card would vanish a frame after showing the new one.
        _hideLater?.Stop();
        _hideLater = null;
        if (IsOpen)
            UpdateFishUI(fish);
        else
            Owner.SetActive(true);
    }

    /// <summary>Takes a frame, so that the card stays put while the selection passes from one fish to the next.</summary>
    public void Hide()
    {
        // Repeated calls in the same frame share one routine.
        if (IsShown)
            _hideLater ??= StartRoutine(HideNextFrame());
    }

    [NamedSurface]
    public void OnDeselect() => Hide();

    public bool HandleBack()
    {
        if (SelectionManager.Instance.OrNull() is not { } selection)
            return false;

        // Clears the selection and does not hide the card directly, so that no fish stays selected
        // behind a closed card.
        selection.DeselectCurrentSceneObject();
        return true;
    }

    public void UpdateFishUI(Fish? fish)
    {
        // Stored even when null or gone, so that later refreshes do not go back to the previous
        // fish.
        _fish = fish;
        if (fish.IsGone() || fish.FishData is null)
        {
            Hide();
            return;
        }

        // The elements are filled only while the card is shown; the fish stored above waits for
        // OnShown.
        if (!IsShown)
            return;

        var item = FishListItem.Of(fish);
        ShowIdentity(item);
        ShowVitals(item);
        ShowGenetics(item.data.genetics);
        ShowStatusBadges(item);
        ShowEarnedBadges(item.data);
        // No aquarium of one's own here means a visit, where the fish can only be bought or looked
        // at.
        if (FishActions.OwnAquarium is not null)
            ShowOwnedActions(fish);
        else
            ShowVisitingActions(fish);
    }

    protected override void OnShown()
    {
        ShowStaticPictures();
        BindButton("tab-default", () => SelectTab(InfoTab));
        BindButton("tab-genetics", () => SelectTab(GeneticsTab));
        BindButton("fish-info-close", Hide);
        BindActions();
        BindBreeding();
        BindToolFade();
        Subscribe();
        // Applies the remembered tab to the elements, which do not know it yet.
        SelectTab(_activeTab);
        // Falls back on the selection when the stored fish is missing or gone, for instance when
        // the card is activated without Show.
        if ((_fish.OrNull() ?? SelectedFish) is { FishData: not null } fish)
            UpdateFishUI(fish);

        UitkJuice.PopOpenWindow(Root);
    }

    /// <summary>
    /// The owner can also be hidden from elsewhere while a closing is pending. A leftover routine
    /// here would make the next Hide do nothing, because it starts one only when the field is null.
    /// </summary>
    protected override void OnHidden() => _hideLater = null;

    protected override void OnLanguageSwitched() => Rebind();

    protected override void OnPlatformChanged() => Rebind();

    private IEnumerator HideNextFrame()
    {
        yield return null;
        // Cleared before the owner is switched off, so that no finished routine is left in the
        // field.
        _hideLater = null;
        Owner.SetActive(false);
    }

    private void Rebind() => UpdateFishUI(_fish);

    /// <summary>
    /// Only adapts the event's signature; the card is refreshed whichever fish ate.
    /// </summary>
    private void RebindAfterMeal(Fish eater, int amount) => Rebind();

    /// <summary>
    /// Follows the selection and not the stored fish, so a card whose fish is no longer selected
    /// catches up within a minute, or closes if nothing is selected.
    /// </summary>
    private void RebindSelected() => UpdateFishUI(SelectedFish);

    private void Subscribe()
    {
        // Kept in locals, so that the handlers are removed from the same objects they were added
        // to, even if the instances have changed by then. A manager that is missing now is skipped
        // both times.
        var game = GameController.Instance.OrNull();
        var breeding = BreedingManager.Instance.OrNull();
        game?.onBreed += Rebind;
        game?.onFeedFish += RebindAfterMeal;
        game?.onUseFishSelectItem += UpdateFishUI;
        game?.dateTimeManager.onMinutePassed += RebindSelected;
        game?.dateTimeManager.onSecondPassed += TickBreeding;
        breeding?.onEndBreed += Rebind;
        // Each showing subscribes anew, so every handler added above needs its match here; one
        // left out would run once more per refresh after each reopening.
        WhenHidden(() =>
        {
            game?.onBreed -= Rebind;
            game?.onFeedFish -= RebindAfterMeal;
            game?.onUseFishSelectItem -= UpdateFishUI;
            game?.dateTimeManager.onMinutePassed -= RebindSelected;
            game?.dateTimeManager.onSecondPassed -= TickBreeding;
            breeding?.onEndBreed -= Rebind;
        });
    }

    private void SelectTab(int tab)
    {
        _activeTab = tab;
        SetShown("page-default", tab == InfoTab);
        SetShown("page-genetics", tab == GeneticsTab);
        Find("tab-default").SetClass(SelectedClass, tab == InfoTab);
        Find("tab-genetics").SetClass(SelectedClass, tab == GeneticsTab);
    }

    private void ShowStaticPictures()
    {
        (string Name, Picture? Picture)[] pictures =
        [
            ("tab-default-icon", _tabInfoIcon), ("tab-genetics-icon", _tabGeneticsIcon),
            ("fish-info-hunger-icon", _hungerIcon), ("fish-info-health-icon", _healthIcon),
            ("fish-info-breed", _breedIcon), ("fish-info-sell", _sellIcon), ("fish-info-rename", _renameIcon),
            ("gene-size-icon", _geneSizeIcon), ("gene-fortune-icon", _geneFortuneIcon),
            ("gene-fertility-icon", _geneFertilityIcon),
            ("badge-trading", _badgeTradingIcon), ("badge-fishing", _badgeFishingIcon),
            ("badge-special", _badgeSpecialIcon), ("badge-perfect", _badgePerfectIcon),
            ("fish-info-breeding-warning-icon", _breedingWarningIcon),
        ];
        // A picture that was not authored is null and still assigned, which clears the inline
        // background.
        foreach (var (name, picture) in pictures)
            Find(name).Style.BackgroundImage = picture;
    }

    /// <summary>
    /// Works through a style class, so the element stays in the tree and can be filled while
    /// hidden.
    /// </summary>
    private void SetShown(string name, bool shown) => Find(name).SetClass(HiddenClass, !shown);

    /// <summary>A tooltip whose text is ready to show, and not a key.</summary>
    public sealed class TextTooltip : ITooltipProvider
    {
        public string Text { get; set; } = "";

        public string GetTooltipText() => Text;
    }
}
