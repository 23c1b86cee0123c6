/*
 * Switches a row between its usual buttons and those for choosing a parent, and shows the
 * remaining breeding cooldown meanwhile. SetBreedingMode stores the caller's callbacks, sets the
 * buttons and restarts the countdown, which ticks once a second until the cooldown ends or the
 * mode is left. SetData leaves the mode by hiding the two buttons and stopping the countdown.
 */
using static Brinelle.Game.Creatures.Ui.FishTexts;

namespace Brinelle.Game.Creatures.Ui;

// While parents are chosen, the row offers its fish in place of the usual actions.
public sealed partial class FishListRowUITK
{
    private const long CountdownTickMs = 1000;

    private Action<FishListItem>? _onChooseForBreeding;
    private Action<FishListItem>? _onDeselectForBreeding;
    private ScheduledItem? _cooldownTicker;

    public void SetBreedingMode(
        bool enabled, bool canBreed, bool isSelectedForBreeding, Action<FishListItem>? onChoose, Action<FishListItem>? onDeselect)
    {
        (_onChooseForBreeding, _onDeselectForBreeding) = (onChoose, onDeselect);
        ShowActions(!enabled && IsOwnAquarium);
        _choose.SetDisplayed(enabled && IsOwnAquarium && !isSelectedForBreeding);
        _choose.Enabled = canBreed;
        _choose.Tooltip = enabled && !canBreed && selectedFish is not null ? BreedBlockedReason(selectedFish) : "";
        _deselect.SetDisplayed(enabled && IsOwnAquarium && isSelectedForBreeding);

        // Stopping first keeps a repeated call from leaving two tickers running.
        StopCountdown();
        if (enabled && selectedFish is { data.remainingBreedCooldown: > 0f })
            StartCountdown();
    }

    /// <summary>The panel calls this before it drops the row.</summary>
    public void Dispose()
    {
        _cooldownTicker?.Pause();
        _cooldownTicker = null;
    }

    private static string BreedBlockedReason(FishListItem item)
    {
        // Age is checked first, so a young fish that also has a cooldown gets the not-adult text.
        if (!item.IsAdult)
            return Localized(KeyBreedNotAdult);

        return item.data.remainingBreedCooldown is > 0f and var minutes
            ? Localized(KeyBreedCooldown, FormatCooldown(minutes)) : "";
    }

    private void StartCountdown()
    {
        _cooldown.AddClass("is-shown");
        _cooldownTicker = _cooldown.Every(CountdownTickMs, TickCooldown, firstAfter: CountdownTickMs);
        // The ticker first fires after a second, so this draws the text at once. It comes after
        // the assignment so that StopCountdown, if the cooldown is already over, finds the ticker
        // to pause.
        TickCooldown();
    }

    private void TickCooldown()
    {
        if (selectedFish?.data.remainingBreedCooldown is > 0f and var minutes)
            _cooldown.Text = FormatCooldown(minutes);
        else
            StopCountdown();
    }

    private void StopCountdown()
    {
        Dispose();
        _cooldown.RemoveClass("is-shown");
    }
}
