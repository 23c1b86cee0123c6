/*
 * Lets the player choose a tank and sends it to the backend as a new entry or a swap. OpenPicker
 * lists the choices and remembers the mode, ChooseTank asks for confirmation when swapping, and
 * SubmitEntry sends the request. HandleSubmitted then fetches the competition again or shows the
 * error, so the window changes by what the server reports and not by the choice itself.
 */
using Brinelle.Game.Aquariums;
using Brinelle.Game.Backend;
using Brinelle.Game.Core;

namespace Brinelle.Game.Social.Ui;

// Choosing the tank to enter, or to swap in.
public sealed partial class CompetitionPanelUITK
{
    private const float PickerButtonGap = 8f;

    private bool _pickerIsSwap;

    private static List<CompetitionTankChoice> TankChoices(bool isSwap)
    {
        // Only a swap has a tank already entered to tell ChoicesOf about; a new entry passes null.
        var enteredId = isSwap ? Competitions?.CurrentState?.me?.aquariumId : null;
        var game = GameController.Instance.OrNull();
        return CompetitionTankChoice.ChoicesOf(
            game?.aquariumsData ?? [], enteredId, level => game?.GetCapacityFromAquariumLevel(level) ?? 0);
    }

    private static void ShowOops(string key) => PanelDoor.Instance?.ShowDialog(Localized("ui_oops"), Localized(key));

    private void OpenPicker(bool isSwap)
    {
        var choices = TankChoices(isSwap);
        if (choices.Count == 0)
        {
            ShowOops(_keyNoPublicTank);
            return;
        }

        // Kept for ChooseTank, which runs later from a button that knows its tank but not the
        // mode.
        _pickerIsSwap = isSwap;
        _pickerList.ClearChildren();
        foreach (var choice in choices)
        {
            var button = _pickerList.Add(new Button { Text = choice.Label });
            button.AddClass("br-button");
            button.Style.MarginBottom = PickerButtonGap;
            button.Clicked += () => ChooseTank(choice.Tank);
        }

        SetShown(_pickerLayer, true);
    }

    private void ClosePicker()
    {
        SetShown(_pickerLayer, false);
        _pickerList.ClearChildren();
    }

    private void ChooseTank(AquariumData tank)
    {
        // Clears the buttons, this one's included, before any dialog opens; the tank is already in
        // hand.
        ClosePicker();
        if (!_pickerIsSwap)
        {
            SubmitEntry(tank, isSwap: false);
            return;
        }

        PanelDoor.Instance?.ShowConfirmDialog(
            Localized(_keySwapConfirmTitle), Localized(_keySwapConfirmContent), SwapIfAccepted, swapYesNoColors: true);

        // Runs when the dialog is answered; refusing leaves the entry as it was and the picker
        // closed.
        void SwapIfAccepted(bool accepted)
        {
            if (accepted)
                SubmitEntry(tank, isSwap: true);
        }
    }

    private void SubmitEntry(AquariumData tank, bool isSwap)
    {
        // The competition may have gone while the picker or the dialog was open; the choice is
        // then dropped without a message.
        if (Competitions?.Config?.id is not { } competitionId)
            return;

        if (Infrastructure.Instance.OrNull()?.CompetitionRepository is not { } repository)
        {
            ShowServerError(null);
            return;
        }

        // The backend judges the level by the experience that it was last sent.
        Player.Instance.OrNull()?.SavePlayerProgress();
        if (isSwap)
            repository.Swap(competitionId, tank.id, HandleSubmitted);
        else
            repository.Enter(competitionId, tank.id, HandleSubmitted);
    }

    private void HandleSubmitted(bool succeeded, string error)
    {
        // The reply may arrive after the window was hidden, when neither a refresh nor a dialog
        // belongs on screen.
        if (!IsShown)
            return;

        if (succeeded)
            RefreshFromServer();
        else
            ShowServerError(error);
    }

    /// <summary>
    /// A null or empty key from ErrorKeyOf falls back to the generic message.
    /// </summary>
    private void ShowServerError(string? error) =>
        ShowOops(CompetitionManager.ErrorKeyOf(error) is { Length: > 0 } key ? key : _keyGenericError);
}
