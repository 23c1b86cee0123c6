/*
 * Answers dialog requests on the spot: ShowDialog runs its callback and ShowConfirmDialog
 * confirms, both before they return. OnCreated sets Instance, so callers need it to have run
 * first.
 */
namespace Brinelle.Game.Kit;

// PENDING
/// <summary>Shows dialogs and closes panels.</summary>
public class PanelManager : Component
{
    public AquariumListPanelUITK? aquariumListUITK;

    /// <summary>
    /// A plain delegate field: add handlers with +=, since = drops those of others.
    /// </summary>
    public Action? onPanelsClose;

    public static PanelManager Instance { get; private set; } = null!;

    protected override void OnCreated() => Instance = this;

    public void ShowDialog(string title, string content, Action? callback = null, bool showOnTopOfEverything = false) => callback?.Invoke();

    /// <summary>
    /// Passes true, so the caller's Yes branch runs inside this call.
    /// </summary>
    public void ShowConfirmDialog(string title, string content, Action<bool>? callback, string? yesLabel = null, string? noLabel = null, bool aboveLoadingScreen = false) => callback?.Invoke(true);

    public bool IsPopupOpen => false;

    public void CloseButton() => onPanelsClose?.Invoke();

    public void OnShowPanel() => CanvasInput.Select(null);

    public bool IsChoosePlayerDataWindowOpen => false;

    public void ShowChoosePlayerDataDialogue(
        PlayerData localData, PlayerData remoteData, DateTime localSavedAtUtc, DateTime remoteSavedAtUtc, Action<PlayerData> OnFinish) { }

    public void NotifyBackConsumed()
    {
    }
}
