namespace Brinelle.Game.Kit;

/// <summary>
/// What every feature asks of the screen's panel manager: its dialogs, closing the panels, the pause menu's sound and
/// Back. Start-up has <see cref="PanelDoor"/> follow the manager. Texts arrive localized, and a callback runs
/// at most once, after its window has closed.
/// </summary>
public interface IPanelDoor : IMortal
{
    /// <summary>The object whose children are the older panels.</summary>
    SceneObject Owner { get; }

    /// <summary>The item bar. It hides by shrinking to nothing, so that it goes on running.</summary>
    SceneObject? inventory { get; }

    Action? onPanelsClose { get; set; }

    Action? onSocialPanelOpen { get; set; }

    bool IsPopupOpen { get; }

    bool IsOlderWelcomeBackOpen { get; }

    bool IsDecorationPanelOpen { get; }

    void ShowDialog(string title, string content, Action? callback = null, bool showOnTopOfEverything = false);

    /// <summary>Back answers No. With a <paramref name="confirmPhrase"/>, Yes waits until the player has typed it.</summary>
    void ShowConfirmDialog(
        string title,
        string content,
        Action<bool>? callback,
        string? yesLabel = null,
        string? noLabel = null,
        bool aboveLoadingScreen = false,
        bool swapYesNoColors = false,
        string? confirmPhrase = null);

    /// <summary>Calls back only when the player confirms.</summary>
    void ShowInputDialog(
        string title, string content, Action<string>? callback, bool numbersOnly = false, string? initialValue = null);

    void ShowPriceInputDialog(string title, string content, int minimum, int maximum, Action<int> callback);

    /// <summary>Tells the player that the account is banned, with a way to appeal.</summary>
    void ShowBannedMessage();

    void ShowMarketLockedMessage(string? reason);

    /// <summary>True only when nothing had been open.</summary>
    bool CloseAllPanels();

    void CloseButton();

    void OnShowPanel();

    void StopPauseSnapshot();

    /// <summary>Marks this frame's Back as used, so that nothing else answers it.</summary>
    void NotifyBackConsumed();

    bool ShouldSuppressGameplayEscape();
}
