namespace Brinelle.Game.Core;

/// <summary>
/// Where the live player's record is kept: the player hears of every load from it and hands it the record to save. The
/// backend lends the repository that keeps it at start-up (<see cref="Player.Records"/>).
/// </summary>
public interface IPlayerRecords
{
    /// <summary>Called after every load.</summary>
    Action<PlayerData?>? OnPlayerLoaded { get; set; }

    void SavePlayerData(PlayerData playerData, Action<bool>? OnFinish = null);

    /// <summary>Writes the record into the device's save only, at once; the backend's copy waits for the next autosave.</summary>
    void KeepPlayerData(PlayerData playerData);
}
