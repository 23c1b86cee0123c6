/*
 * Passes a press of Back along a chain of BackOut methods, each of which returns true to end the
 * chain once the press is dealt with. OnFrame starts the chain on Escape, while the gamepad's east
 * button closes all panels directly. Dialogs mark the frame as consumed, so that a second call in
 * the same frame does nothing. A press that nobody takes ends in the quit prompt on Android and in
 * the pause menu elsewhere.
 */
using Brinelle.Game.Breeding;
using Brinelle.Game.Creatures;
using Brinelle.Game.Fishing;
using Brinelle.Game.Items;
using Brinelle.Game.Items.Ui;
using Brinelle.Game.Languages;
using Brinelle.Game.Social;
using Brinelle.Game.Sound;

namespace Brinelle.Game.Hud;

public partial class PanelManager
{
    /// <summary>
    /// Kept in a field because BackOutOfPopup recognises the quit prompt by comparing its callback
    /// with this very delegate. A new lambda at the call would not be equal to it.
    /// </summary>
    private readonly Action<bool> _onQuitPromptResult = quit =>
    {
        if (quit)
            App.Quit();
    };

    private int _backConsumedFrame = -1;

    public bool ConsumedBackThisFrame => _backConsumedFrame == Time.Frame;

    /// <summary>Escape is always this manager's; decorating leaves its own close key alone.</summary>
    public bool ShouldSuppressGameplayEscape() => true;

    /// <summary>
    /// Code that has dealt with Back itself can call this, and HandleBackButton then ignores the
    /// press for the rest of the frame.
    /// </summary>
    public void NotifyBackConsumed() => _backConsumedFrame = Time.Frame;

    private static bool IsOlderBagOpen => Inventory.Instance.OrNull() is MobileInventory { IsGridOpen: true };

    private static bool IsTitleUp => World.Find<LaunchAnimator>() is not null && !LaunchAnimator.HudRevealStarted;

    /// <summary>
    /// Gives Back to the first that wants it: dialogs, panels, the trip, what the player holds, a visit, the menu.
    /// </summary>
    /// <remarks>The loading screen and the title swallow it: the menu would open beneath the title, out of reach.</remarks>
    public void HandleBackButton()
    {
        // Dialogs are asked before the loading screen and the title are tested, so one lifted
        // above the loading screen can still be answered with Back.
        if (ConsumedBackThisFrame || BackOutOfDialog() || LoadingScreen.Instance.OrNull()?.IsShowing == true || IsTitleUp)
            return;

        if (BackOutOfPanels() || BackOutOfTrip() || BackOutOfGameplay() || BackOutOfVisit())
            return;

        if (App.IsAndroid)
            ShowConfirmDialog(Localization.Text("ui_confirmquit_title"), Localization.Text("ui_confirmquit_content"),
                _onQuitPromptResult);
        else
            OpenPauseMenu();
    }

    protected override void OnFrame()
    {
        if (Keyboard.WasPressed(Key.Escape))
            HandleBackButton();

        if (MouseInput.Instance.Exists() && Gamepad.WasReleased(MouseInput.Instance.controllerEastButtonInputName))
            CloseAllPanelsAloud();
    }

    private static bool BackOutOfTrip()
    {
        // While fishing, the trip gets the press and the later steps are not reached, whatever the
        // trip does with it.
        if (SceneController.Instance.OrNull() is not { isFishing: true } trip)
            return false;

        trip.HandleBackButton();
        return true;
    }

    private static bool BackOutOfGameplay()
    {
        // Only a pairing still being prepared is cancelled. Once breeding is true, Back passes on
        // to the next test.
        if (BreedingManager.Instance.OrNull() is { breeding: false } pairing && pairing.selectedFish.Exists())
        {
            pairing.CancelBreedingButton();
            return true;
        }

        if (SelectionManager.Instance.OrNull() is { selectedInventoryItem: not null } selection)
        {
            selection.DeselectInventoryObject(false);
            return true;
        }

        return UITKPanels.Get<InventoryPanelUITK>()?.HandleBack() == true;
    }

    private static bool BackOutOfVisit()
    {
        if (SocialManager.Instance.OrNull() is not { IsVisiting: true } social)
            return false;

        social.ExitVisit();
        return true;
    }

    private bool BackOutOfDialog()
    {
        if (!IsAnyDialogOpen)
            return false;

        // Consumed before any dialog is asked, and even if none acts: the choice between saves
        // stays open, yet nothing behind it may take the press.
        NotifyBackConsumed();
        if (IsUITKPopupOpen)
            BackOutOfPopup(popupWindowUITK!);
        else if (IsUITKPricePopupOpen)
            pricePopupWindowUITK!.Cancel();
        else if (!IsUITKChooseWindowOpen)
            BackOutOfLesserDialogs();

        return true;
    }

    private void BackOutOfPopup(PopupWindowUITK popup)
    {
        // Unseen, it is not the player's to answer yet.
        if (popup.IsWaitingForTitle)
            return;

        // Back asked whether to quit, so a second Back says yes.
        if (popup.onResult == _onQuitPromptResult)
            popup.Yes();
        else
            popup.Back();
    }

    private void BackOutOfLesserDialogs()
    {
        if (IsActive(popupWindow))
            popupWindow!.Back();
        else if (IsActive(pricePopupWindow))
            pricePopupWindow!.Cancel();
        else if (IsOlderWelcomeBackOpen)
            WelcomeBack!.Dismiss();
        else if (IsWelcomeBackOpen)
            welcomeBackUITK!.Dismiss();
    }

    private bool BackOutOfPanels()
    {
        // Closing this is the whole effect of the press, so the open panels are left as they are.
        if (BoatCosmeticsReturn.CloseIfOpen())
            return true;

        var open = UITKPanels.OpenPanels();
        var anyIsOpen = open.Count > 0 || IsOlderPanelOpen() || IsOlderBagOpen;
        // Any stops at the first panel that handles the press, so one press takes one step back.
        // With two such panels open, where the first returns false and the second true, nothing
        // else closes; if both return false, everything does.
        if (anyIsOpen && !open.OfType<IBackHandler>().Any(panel => panel.HandleBack()))
            CloseAllPanelsAloud();

        return anyIsOpen;
    }

    private void CloseAllPanelsAloud()
    {
        CloseAllPanels();
        AudioManager.Play(sounds => sounds.menuShared.panelClose);
    }
}
