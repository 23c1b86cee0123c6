namespace Brinelle.Game.Items.Ui;

// The hint on the next-page button: it waits from a page's unlocking until that button is first used, and never returns.
public partial class ToolbeltController
{
    public const string NextPageHintDismissedSaveKey = "ToolbeltNextPageHintDismissed";
    public const string NextPageHintPendingSaveKey = "ToolbeltNextPageHintPending";

    /// <summary>The first child of the next-page button, unless the scene names another.</summary>
    [Optional] public SceneObject? nextPageUnlockHint;

    private bool nextPageHintDismissed;
    private bool nextPageHintPending;

    public void NotifyInventoryPageUnlocked()
    {
        if (nextPageHintDismissed)
            return;

        nextPageHintPending = true;
        Remember(NextPageHintPendingSaveKey, true);
        UpdateNextPageUnlockHint();
    }

    public void DismissNextPageUnlockHint()
    {
        if (nextPageHintDismissed)
            return;

        nextPageHintDismissed = true;
        nextPageHintPending = false;
        Remember(NextPageHintDismissedSaveKey, true);
        Remember(NextPageHintPendingSaveKey, false);
        UpdateNextPageUnlockHint();
    }

    public void UpdateNextPageUnlockHint() => SetNextPageUnlockHint(nextPageHintPending && !nextPageHintDismissed);

    public void SetNextPageUnlockHint(bool shown) => nextPageUnlockHint?.SetActive(shown);

    protected override void OnStarted()
    {
        if (GameController.Instance.OrNull() is { gameLoaded: false } game)
            game.OnGameFinishedLoading += LoadHint;
        else
            LoadHint();
    }

    protected override void OnDestroyed() => StopWaitingForGame();

    private static void Remember(string key, bool value)
    {
        if (SaveSystem.IsAvailable)
            SaveSystem.Instance.Save(key, value);
    }

    private void StopWaitingForGame() => GameController.Instance?.OnGameFinishedLoading -= LoadHint;

    private void LoadHint()
    {
        StopWaitingForGame();
        if (SaveSystem.IsAvailable)
        {
            nextPageHintDismissed = SaveSystem.Instance.Get(NextPageHintDismissedSaveKey, false);
            nextPageHintPending = SaveSystem.Instance.Get(NextPageHintPendingSaveKey, false);
        }

        UpdateNextPageUnlockHint();
    }
}
