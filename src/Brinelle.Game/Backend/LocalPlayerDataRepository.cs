/*
 * Keeps the player record in SaveSystem under one key. The shell operations change nothing and at
 * once answer with their callback's failure value: false, null, 0 or an error text.
 * ProloguePlayerDataRepository uses this class for the device's half of its work and sends shell
 * requests to the server repository instead.
 */
using Brinelle.Game.Aquariums;
using Brinelle.Game.Core;
using Brinelle.Game.Saving;

namespace Brinelle.Game.Backend;

/// <summary>The player's record in the save store. Shells are the backend's to grant and take, so it refuses those.</summary>
public sealed class LocalPlayerDataRepository : IPlayerDataRepository
{
    public const string KEY = SaveKeys.Player;

    public Action<PlayerData?>? OnPlayerLoaded { get; set; }

    public void SavePlayerData(PlayerData playerData, Action<bool>? OnFinish = null) =>
        SaveSystem.Instance.Save(KEY, playerData, OnFinish);

    public void KeepPlayerData(PlayerData playerData) => SaveSystem.Instance.Save(KEY, playerData);

    public void LoadPlayerData(Action<PlayerData?>? OnFinish)
    {
        var record = SaveSystem.Instance.Peek<PlayerData?>(KEY);
        // The caller's callback runs before the shared event, and both get the same object. A null
        // record is passed on as it is; ProloguePlayerDataRepository takes it to mean a new
        // player.
        OnFinish?.Invoke(record);
        OnPlayerLoaded?.Invoke(record);
    }

    public void DeletePlayerData(Action<bool>? OnFinish = null)
    {
        SaveSystem.Instance.Delete(KEY);
        // The user token goes together with the record.
        SaveSystem.Instance.Delete(SaveKeys.UserToken);
        OnFinish?.Invoke(true);
    }

    public void SetMainAquarium(AquariumData aquarium)
    {
        // Changes the live player and saves through it, so Player.Instance must exist.
        Player.Instance.mainAquariumId = aquarium.id.ToString();
        Player.Instance.SavePlayerProgress();
    }

    public void SpendShells(int amount, Action<bool>? OnFinish) => OnFinish?.Invoke(false);

    public void PayShellsFor(Guid offerId, int amount, Action<string?>? OnPaid) => OnPaid?.Invoke(null);

    public void GetShellPurchases(Action<List<ShellPurchaseRecord>>? onSuccess, Action<string>? onError) =>
        onError?.Invoke("Shell purchases are kept by the backend.");

    public void RefundShells(string receipt, Action<bool>? OnFinish) => OnFinish?.Invoke(false);

    public void ConfirmShellDelivery(string receipt, Action<bool>? OnFinish) => OnFinish?.Invoke(false);

    public void ClaimDailyQuestShells(int amount, string? claimKey, Action<int?>? OnFinish) => OnFinish?.Invoke(null);

    public void ClaimTrashShells(int amount, Action<int>? OnFinish) => OnFinish?.Invoke(0);
}
