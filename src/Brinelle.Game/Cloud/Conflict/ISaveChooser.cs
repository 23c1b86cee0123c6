using Brinelle.Game.Core;

namespace Brinelle.Game.Cloud;

/// <summary>
/// The screen's panel manager, as the cloud save sees it: its dialogs, and the choice between two saves, which Back never
/// closes. Start-up has <see cref="CloudSaveManager.Chooser"/> follow the manager.
/// </summary>
public interface ISaveChooser : IPanelDoor
{
    bool IsChoosePlayerDataWindowOpen { get; }

    void ShowChoosePlayerDataDialogue(
        PlayerData localData, PlayerData remoteData, DateTime localSavedAtUtc, DateTime remoteSavedAtUtc,
        Action<PlayerData> OnFinish,
        SaveDifferences? differences = null);
}
