/*
 * Keeps the hint that points to a newly unlocked page, using two saved flags.
 * NotifyInventoryPageUnlocked sets pending, and DismissNextPageUnlockHint clears it and sets
 * dismissed, after which further unlocks are ignored. The hint shows only while it is pending and
 * not dismissed. OnStarted loads both flags, waiting for the game to finish loading if necessary.
 */
using Brinelle.Game.Core;
using Brinelle.Game.Saving;

namespace Brinelle.Game.Items.Ui;

// The hint on the next-page button: it waits from a page's unlocking until that button is first used, and never returns.
public partial class ToolbeltController
{
    public const string NextPageHintDismissedSaveKey = "ToolbeltNextPageHintDismissed";
    public const string NextPageHintPendingSaveKey = "ToolbeltNextPageHintPending";

    /// <summary>The first child of the next-page button, unless the scene names another.</summary>
    [Optional] public SceneObject? nextPageUnlockHint;

    private bool _nextPageHintDismissed;
    private bool _nextPageHintPending;

    public void NotifyInventoryPageUnlocked()
    {
        if (_nextPageHintDismissed)
            return;

        _nextPageHintPending = true;
        Remember(NextPageHintPendingSaveKey, true);
        UpdateNextPageUnlockHint();
    }

    public void DismissNextPageUnlockHint()
    {
        if (_nextPageHintDismissed)
            return;

        _nextPageHintDismissed = true;
        _nextPageHintPending = false;
        Remember(NextPageHintDismissedSaveKey, true);
        Remember(NextPageHintPendingSaveKey, false);
        UpdateNextPageUnlockHint();
    }

    public void UpdateNextPageUnlockHint() => SetNextPageUnlockHint(_nextPageHintPending && !_nextPageHintDismissed);

    public void SetNextPageUnlockHint(bool shown) => nextPageUnlockHint?.SetActive(shown);

    protected override void OnStarted()
    {
        // Waits only if a controller exists and is still loading; with none, or with a loaded
        // game, the flags are read at once.
        if (GameController.Instance.OrNull() is { gameLoaded: false } game)
            game.OnGameFinishedLoading += LoadHint;
        else
            LoadHint();
    }

    protected override void OnDestroyed() => StopWaitingForGame();

    /// <summary>
    /// Without a save system the flag lives on in memory only, and the write is not repeated later.
    /// </summary>
    private static void Remember(string key, bool value)
    {
        if (SaveSystem.IsAvailable)
            SaveSystem.Instance.Save(key, value);
    }

    private void StopWaitingForGame() => GameController.Instance?.OnGameFinishedLoading -= LoadHint;

    private void LoadHint()
    {
        // Unsubscribes so that a later load event doesn't run this again. Removing a handler that
        // was never added has no effect, so the direct call from OnStarted is fine.
        StopWaitingForGame();
        if (SaveSystem.IsAvailable)
        {
            _nextPageHintDismissed = SaveSystem.Instance.Get(NextPageHintDismissedSaveKey, false);
            _nextPageHintPending = SaveSystem.Instance.Get(NextPageHintPendingSaveKey, false);
        }

        UpdateNextPageUnlockHint();
    }
}
