/*
 * Combines the local and server repositories into one player record. Loading starts from the
 * device: a missing record leads to StartNewPlayer, an existing one to ResumePlayer, which takes
 * over only the shell balance from the server. Saving writes to the device first and uploads only
 * if that worked and the mirror is online. Spending, claiming, refunding and confirming shells go
 * straight to the server repository.
 */
using Brinelle.Game.Aquariums;
using Brinelle.Game.Cloud;
using Brinelle.Game.Core;
using Brinelle.Game.Languages;
using Brinelle.Game.Saving;
using Brinelle.Game.Social;

namespace Brinelle.Game.Backend;

/// <summary>
/// The local-first player record: kept on the device and copied to the backend, except for the shell balance, which
/// goes the other way. On the first launch it makes the player and the first aquarium.
/// </summary>
public sealed class ProloguePlayerDataRepository : IPlayerDataRepository
{
    private readonly LocalPlayerDataRepository _localPlayerDataRepository = new();
    private readonly ServerPlayerDataRepository _serverPlayerDataRepository = new();
    private readonly LocalAquariumRepository _localAquariumRepository = new();
    private readonly ServerAquariumRepository _serverAquariumRepository = new();

    public Action<PlayerData?>? OnPlayerLoaded { get; set; }

    public void LoadPlayerData(Action<PlayerData?>? OnFinish) => _localPlayerDataRepository.LoadPlayerData(record =>
    {
        if (record == null)
            StartNewPlayer(OnFinish);
        else
            ResumePlayer(record, OnFinish);
    });

    /// <summary>
    /// OnFinish gets the local result when nothing is uploaded, and otherwise the server's. A false
    /// answer can therefore still mean that the record was saved on the device.
    /// </summary>
    public void SavePlayerData(PlayerData playerData, Action<bool>? OnFinish = null) =>
        _localPlayerDataRepository.SavePlayerData(playerData, saved =>
        {
            if (saved && BackendMirror.IsOnline)
                SendDataToServer(OnFinish);
            else
                OnFinish?.Invoke(saved);
        });

    /// <summary>
    /// Writes to the device only; no upload follows.
    /// </summary>
    public void KeepPlayerData(PlayerData playerData) => _localPlayerDataRepository.KeepPlayerData(playerData);

    /// <summary>Sends the live player's values as they are now.</summary>
    public void SendDataToServer(Action<bool>? OnFinish) =>
        _serverPlayerDataRepository.SavePlayerData(Player.Instance.CaptureSaveData(), OnFinish);

    /// <summary>Always clears the local record; answers false when the backend still holds its copy.</summary>
    public void DeletePlayerData(Action<bool>? OnFinish = null) => _serverPlayerDataRepository.DeletePlayerData(deleted =>
    {
        if (!deleted)
            Log.Info("could not delete data from server");

        // Runs whatever the server answered. A fresh default record is saved right after the
        // delete, so the next load finds a record and takes the ResumePlayer path, where
        // AnnounceAquariums creates an aquarium if none is left.
        _localPlayerDataRepository.DeletePlayerData();
        _localPlayerDataRepository.SavePlayerData(CreatePlayerWithDefaultData());
        OnFinish?.Invoke(deleted);
    });

    public void SetMainAquarium(AquariumData aquarium)
    {
        // The device's choice is made in any case; the server hears of it only while mirroring is
        // allowed.
        _localPlayerDataRepository.SetMainAquarium(aquarium);
        if (BackendMirror.IsAllowed)
            _serverPlayerDataRepository.SetMainAquarium(aquarium);
    }

    public void SpendShells(int amount, Action<bool>? OnFinish) => _serverPlayerDataRepository.SpendShells(amount, OnFinish);

    public void PayShellsFor(Guid offerId, int amount, Action<string?>? OnPaid) =>
        _serverPlayerDataRepository.PayShellsFor(offerId, amount, OnPaid);

    public void GetShellPurchases(Action<List<ShellPurchaseRecord>>? onSuccess, Action<string>? onError) =>
        _serverPlayerDataRepository.GetShellPurchases(onSuccess, onError);

    public void RefundShells(string receipt, Action<bool>? OnFinish) =>
        _serverPlayerDataRepository.RefundShells(receipt, OnFinish);

    public void ConfirmShellDelivery(string receipt, Action<bool>? OnFinish) =>
        _serverPlayerDataRepository.ConfirmShellDelivery(receipt, OnFinish);

    public void ClaimDailyQuestShells(int amount, string? claimKey, Action<int?>? OnFinish) =>
        _serverPlayerDataRepository.ClaimDailyQuestShells(amount, claimKey, OnFinish);

    public void ClaimTrashShells(int amount, Action<int>? OnFinish) =>
        _serverPlayerDataRepository.ClaimTrashShells(amount, OnFinish);

    public PlayerData CreatePlayerWithDefaultData()
    {
        var name = PlayerIdentityService.GetPlayerName();
        // NO_PLAYER_ID is a marker for a missing identity and must not be shown as a name, so it
        // gets the localized unknown name just as an empty one does.
        var hasName = !string.IsNullOrEmpty(name) && name != SaveSystem.NO_PLAYER_ID;
        return new PlayerData { username = hasName ? name : Localization.Text("ui_playernameunknown") };
    }

    private void StartNewPlayer(Action<PlayerData?>? OnFinish)
    {
        var record = CreatePlayerWithDefaultData();
        // The player is announced only once the first aquarium has been created, so listeners can
        // count on that step being over. The event precedes OnFinish here, whereas ResumePlayer
        // calls them the other way round.
        GameController.Instance.CreateNewAquarium(_ =>
        {
            OnPlayerLoaded?.Invoke(record);
            OnFinish?.Invoke(record);
        });
    }

    private void ResumePlayer(PlayerData record, Action<PlayerData?>? OnFinish)
    {
        // Runs beside the player load: Finish does not wait for a new aquarium or for the server
        // to take the list.
        _localAquariumRepository.LoadAllAquariums(AnnounceAquariums);
        if (BackendMirror.IsOnline)
            _serverPlayerDataRepository.LoadPlayerData(Finish);
        else
            Finish(null);

        void Finish(PlayerData? onServer)
        {
            if (onServer != null)
            {
                Log.Info("loaded shells from server:");
                // Overwrites the saved balance before anyone receives the record. With 40 shells
                // on the device and 55 on the server, the record gets what WithoutShellsToCollect
                // returns for 55, and the 40 is dropped. All other fields keep the device's
                // values.
                record.shells = ReactionManager.WithoutShellsToCollect(onServer.shells);
            }

            OnFinish?.Invoke(record);
            OnPlayerLoaded?.Invoke(record);
        }
    }

    private void AnnounceAquariums(List<AquariumData> aquariums)
    {
        if (aquariums.Count == 0)
            GameController.Instance.CreateNewAquarium(null);

        // Sends only the ids, with no callback, so loading does not depend on the answer.
        _serverAquariumRepository.UpdateAquariumList([.. aquariums.Select(aquarium => aquarium.id)], null);
    }
}
