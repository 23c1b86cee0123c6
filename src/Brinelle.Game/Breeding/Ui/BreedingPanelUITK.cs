/*
 * Lets the player pick two fish from the list's rows and starts their breeding. OnShown builds the
 * view, binds the buttons and subscribes; Refresh then hands OnFishSelected and OnFishDeselected
 * to the rows. Those callbacks change _choice, and a change it accepts leads back to Refresh,
 * which updates rows and view together. ConfirmBreeding ends the round and returns the panel to
 * its start.
 */
using Brinelle.Game.Core;
using Brinelle.Game.Creatures.Ui;
using Brinelle.Game.Settings;
using Brinelle.Game.Social;
using Brinelle.Game.Sound;

namespace Brinelle.Game.Breeding.Ui;

/// <summary>The strip beside the fish list, where two fish chosen from its rows become parents.</summary>
public partial class BreedingPanelUITK : UitkPanel
{
    public const int DefaultSortingOrder = 13;

    private readonly ParentChoice _choice = new();

    [Authored] private FishListPanelUITK? _fishListUITK;

    /// <summary>Serves only where the newer list is unassigned.</summary>
    [Authored, Optional] private IBreedingFishList? _fishList;

    [Authored] private string _keyAtCapacity = FishActions.KeyMaxCapacity;

    private bool _openedViaApi;

    public override bool IsOpen => Owner.IsActiveSelf;

    protected override int? SortingOrder => DefaultSortingOrder;

    private static bool IsVisiting => FishActions.OwnAquarium is null;

    /// <summary>
    /// The newer list wins when both are assigned; with neither, the sequence is empty and OfferIn
    /// does nothing.
    /// </summary>
    private IEnumerable<IFishRow> Rows => (IEnumerable<IFishRow>?)_fishListUITK?.Rows ?? _fishList?.Rows ?? [];

    public override void OpenAsPanel() => Show();

    public override void CloseAsPanel() => Hide();

    public void Show()
    {
        // Set before activation so that OnShown can read it. On a panel that is already open it
        // becomes false, since no new showing would use it up.
        _openedViaApi = !IsOpen;
        Owner.SetActive(true);
    }

    public void Hide() => Owner.SetActive(false);

    protected override void OnShown()
    {
        // A showing that did not come through Show is accepted only while the fish list is open.
        // The flag is cleared before the test, so a refused showing does not leave it set for the
        // next one.
        var isWanted = _openedViaApi || UITKPanels.Get<FishListPanelUITK>()?.IsOpen == true;
        _openedViaApi = false;
        if (!isWanted || SocialManager.Instance.OrNull()?.IsVisiting == true)
        {
            Hide();
            return;
        }

        BuildView();
        BindButton("breeding-primary", OnPrimaryClicked);
        BindButton("breeding-cancel", ResetIcons);
        BindButton("breeding-breed", ConfirmBreeding);
        BindButton("breeding-reset", ResetSelection);
        Subscribe();
        ResetIcons();
        UitkJuice.PopOpenWindow(Root);
        UitkJuice.EnterFrom(Find("breeding-group"), "br-pop-pre");
    }

    protected override void OnHidden()
    {
        // Stop must come first, because OfferIn reads isSelectingMode to decide whether the rows
        // leave breeding mode. The chosen fish remain until ResetIcons clears them at the next
        // accepted showing.
        _choice.Stop();
        SetFishListBreedingMode();
    }

    protected override void OnLanguageSwitched() => ShowChoice();

    private void Subscribe()
    {
        // The manager and clock are kept in locals so that the handlers are removed from the same
        // objects they were added to, even if Instance gives another one by then.
        var breeding = BreedingManager.Instance.OrNull();
        var clock = GameController.Instance.OrNull()?.dateTimeManager;
        var olderList = _fishListUITK is null ? _fishList : null;
        _fishListUITK?.OnListUpdated += RefreshWhileChoosing;
        olderList?.OnListUpdated += RefreshWhileChoosing;
        clock?.onSecondPassed += RefreshWhileChoosing;
        breeding?.onEndBreed += OnBreedingEnded;
        WhenHidden(() =>
        {
            _fishListUITK?.OnListUpdated -= RefreshWhileChoosing;
            olderList?.OnListUpdated -= RefreshWhileChoosing;
            clock?.onSecondPassed -= RefreshWhileChoosing;
            breeding?.onEndBreed -= OnBreedingEnded;
        });
    }

    /// <summary>Back to the start, where there is only the primary button.</summary>
    private void ResetIcons()
    {
        _choice.Clear();
        ShowGroup(false);
        Refresh();
    }

    /// <summary>
    /// Unlike ResetIcons, this leaves the group on display, with both slots empty and the start
    /// button back.
    /// </summary>
    private void ResetSelection()
    {
        _choice.Clear();
        Refresh();
        AudioManager.Play(sounds => sounds.fish.tab);
    }

    private void OnPrimaryClicked()
    {
        if (_choice.IsComplete)
        {
            ConfirmBreeding();
        }
        else if (!IsVisiting)
        {
            _choice.Begin();
            ShowGroup(true);
            Refresh();
        }
    }

    private void OnFishSelected(FishListItem fish)
    {
        if (_choice.Choose(fish))
            Refresh();
    }

    private void OnFishDeselected(FishListItem fish)
    {
        if (_choice.Deselect(fish))
            Refresh();
    }

    private void ConfirmBreeding()
    {
        // The pair is tested again here because a cooldown, a death or another mate may have
        // changed it since the choice. When TryBreed refuses, for instance at a full aquarium,
        // both parents stay chosen.
        if (!_choice.CanBothBreed || !_choice.TryBreed(_keyAtCapacity))
            return;

        ResetIcons();
        if (UserPrefs.CloseFishPanelAfterBreeding)
            CloseFishList();
    }

    private void CloseFishList()
    {
        if (_fishListUITK is not null)
        {
            _fishListUITK.Hide();
            return;
        }

        _fishList?.Close();
    }

    /// <summary>
    /// A complete pair is no longer in selecting mode, so the first call skips it; ShowChoice is
    /// still needed to enable the breed button when a chosen fish becomes free.
    /// </summary>
    private void OnBreedingEnded()
    {
        RefreshWhileChoosing();
        ShowChoice();
    }

    /// <summary>Cooldowns run out, and a rebuilt row has forgotten its breeding mode.</summary>
    private void RefreshWhileChoosing()
    {
        if (_choice.isSelectingMode)
            SetFishListBreedingMode();
    }

    private void Refresh()
    {
        SetFishListBreedingMode();
        ShowChoice();
    }

    private void SetFishListBreedingMode() => _choice.OfferIn(Rows, marksChosen: false, OnFishSelected, OnFishDeselected);
}
