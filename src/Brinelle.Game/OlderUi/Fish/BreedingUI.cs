/*
 * Holds what both breeding layouts share: the parent choice, the slots and the hookup to the fish
 * list. OnStarted binds the buttons and OnEnabled the events, each handing over to the phone or
 * desktop part. SetFishListBreedingMode passes the state of the choice to the rows and has to run
 * again when the choice or the rows change. During a social visit the view hides itself and
 * returns when the visit ends.
 */
using Brinelle.Game.Breeding;
using Brinelle.Game.Breeding.Ui;
using Brinelle.Game.Core;
using Brinelle.Game.Creatures.Ui;
using Brinelle.Game.Social;

namespace Brinelle.Game.OlderUi;

/// <summary>
/// The canvas view in which two fish of the older list become parents. It has a phone layout and a desktop one.
/// </summary>
public sealed partial class BreedingUI : Component
{
    public CanvasButton? selectFish1Button;
    [Optional] public CanvasButton? selectFish2Button;
    public CanvasImage? fish1Icon;
    public CanvasImage? fish2Icon;
    public Picture? emptySlotSprite;
    public MiniGeneticsUI? fish1Genetics;
    public MiniGeneticsUI? fish2Genetics;
    public CanvasButton? resetFishButton;
    public CanvasButton? cancelBreedingModeButton;
    public CanvasButton? breedButton;
    public FishList? fishList;
    [Optional] public CanvasButton? startBreedingButton;

    /// <summary>The area of the two slots.</summary>
    public SceneObject? root;

    private readonly ParentChoice _choice = new();

    private static bool IsVisit => FishActions.OwnAquarium is null;

    public void OnCancelButtonClicked()
    {
        if (App.IsMobile)
            ResetIcons();
        else
            ResetUI();
    }

    protected override void OnStarted()
    {
        if (App.IsMobile)
            StartOnPhone();
        else
            StartOnDesktop();
    }

    protected override void OnEnabled()
    {
        if (SocialManager.Instance.OrNull() is { IsVisiting: true } social)
        {
            // Removed first, so that being enabled several times during one visit still leaves a
            // single subscription.
            social.OnExitVisit -= ComeBack;
            social.OnExitVisit += ComeBack;
            // Hiding leads to OnDisabled, which does not touch OnExitVisit, so ComeBack can still
            // wake the view and run OnEnabled anew.
            Owner.SetActive(false);
            return;
        }

        fishList?.OnListUpdated += OnFishListUpdated;
        if (App.IsMobile)
            EnableOnPhone();
        else
            EnableOnDesktop();
    }

    protected override void OnDisabled()
    {
        // Covers both layouts: removing a handler that was not added, such as the desktop ones on
        // a phone, has no effect.
        fishList?.OnListUpdated -= OnFishListUpdated;
        BreedingManager.Instance.OrNull()?.onEndBreed -= OnBreedingEnded;
        GameController.Instance.OrNull()?.dateTimeManager.onSecondPassed -= OnSecondPassed;
        // Stopped before the rows are updated, so that they leave breeding mode.
        _choice.Stop();
        SetFishListBreedingMode();
    }

    /// <summary>
    /// Removed here and not in OnDisabled, because the view is disabled for as long as it waits for
    /// the visit to end.
    /// </summary>
    protected override void OnDestroyed() => SocialManager.Instance.OrNull()?.OnExitVisit -= ComeBack;

    private static void SetShown(Component? part, bool shown) => part?.Owner.SetActive(shown);

    private void ComeBack()
    {
        SocialManager.Instance.OnExitVisit -= ComeBack;
        Owner.SetActive(true);
    }

    private void OnFishListUpdated()
    {
        // Rows made anew know nothing of a choice under way and have to be offered again.
        if (_choice.isSelectingMode)
            SetFishListBreedingMode();
    }

    /// <summary>The rows are in breeding mode exactly while a choice is under way.</summary>
    private void SetFishListBreedingMode()
    {
        // Without a list the rows are empty, and the cancel button is still updated.
        var rows = fishList?.Rows ?? [];
        if (!App.IsMobile)
        {
            // Desktop rows are not marked and cannot be deselected; there a parent is dropped
            // through its slot or the reset button.
            _choice.OfferIn(rows, marksChosen: false, OnFishSelectedForBreeding, onDeselect: null);
            return;
        }

        var mayCancel = _choice.isSelectingMode && !IsVisit;
        SetShown(cancelBreedingModeButton, mayCancel);
        cancelBreedingModeButton?.Interactable = mayCancel;
        _choice.OfferIn(rows, marksChosen: true, OnFishSelected, OnFishDeselected);
    }

    private void ShowParents()
    {
        ShowParent(fish1Icon, _choice.selectedFish1);
        ShowParent(fish2Icon, _choice.selectedFish2);
        // Hidden at each refresh in both layouts, since one button begins the choice for both
        // parents.
        SetShown(selectFish2Button, false);
    }

    private void ShowParent(CanvasImage? slot, FishListItem? parent)
    {
        slot?.Picture = parent?.Icon ?? emptySlotSprite;
        SetShown(slot, parent is not null);
    }
}
