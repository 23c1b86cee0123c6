using Brinelle.Game.Core;

namespace Brinelle.Game.Cloud;

/// <summary>
/// The screen's panel manager, as the cloud save sees it: its dialogs, and the choice between two saves, which Back never
/// closes. The manager hands itself to <see cref="CloudSaveManager.Chooser"/> as it is created.
/// </summary>
public interface ISaveChooser : IPanelDoor
{
    bool IsChoosePlayerDataWindowOpen { get; }

    void ShowChoosePlayerDataDialogue(
        PlayerData localData, PlayerData remoteData, DateTime localSavedAtUtc, DateTime remoteSavedAtUtc,
        Action<PlayerData> OnFinish,
        SaveDifferences? differences = null);
}
