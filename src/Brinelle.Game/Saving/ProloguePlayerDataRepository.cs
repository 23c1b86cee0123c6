/*
 * Loading starts from the local record: none leads to a new player with a first aquarium, an
 * existing one to a resumed player whose shells may be replaced by the server's. Saving writes
 * locally and then, when online, sends the live player's values. Shell spending, claims, refunds
 * and purchases go straight to the server repository. Both loading paths report through OnFinish
 * and OnPlayerLoaded.
 */
namespace Brinelle.Game.Saving;

/// <summary>
/// The local-first player record: kept on the device and copied to the backend, except for the shell balance, which
/// goes the other way. On the first launch it makes the player and the first aquarium.
/// </summary>
public sealed class ProloguePlayerDataRepository : IPlayerDataRepository
{
    private readonly LocalPlayerDataRepository localPlayerDataRepository = new();
    private readonly ServerPlayerDataRepository serverPlayerDataRepository = new();
    private readonly LocalAquariumRepository localAquariumRepository = new();
    private readonly ServerAquariumRepository serverAquariumRepository = new();

    /// <summary>
    /// Raised for new and resumed players alike, in addition to the callback given to
    /// LoadPlayerData.
    /// </summary>
    public Action<PlayerData?>? OnPlayerLoaded { get; set; }

    public void LoadPlayerData(Action<PlayerData?>? OnFinish) => localPlayerDataRepository.LoadPlayerData(record =>
    {
        if (record == null)
            StartNewPlayer(OnFinish);
        else
            ResumePlayer(record, OnFinish);
    });

    public void SavePlayerData(PlayerData playerData, Action<bool>? OnFinish = null) =>
        localPlayerDataRepository.SavePlayerData(playerData, saved =>
        {
            // Online, OnFinish gets the server's answer, so false can also mean that the device
            // saved and the backend did not. If the local save fails nothing is sent, and the
            // caller gets false.
            if (saved && BackendMirror.IsOnline)
                SendDataToServer(OnFinish);
            else
                OnFinish?.Invoke(saved);
        });

    /// <summary>Sends the live player's values as they are now.</summary>
    public void SendDataToServer(Action<bool>? OnFinish) =>
        serverPlayerDataRepository.SavePlayerData(Player.Instance.CaptureSaveData(), OnFinish);

    /// <summary>Always clears the local record; answers false when the backend still holds its copy.</summary>
    public void DeletePlayerData(Action<bool>? OnFinish = null) => serverPlayerDataRepository.DeletePlayerData(deleted =>
    {
        // A refusal is only logged; the local reset below still goes ahead.
        if (!deleted)
            Log.Info("could not delete data from server");

        // The old record is deleted and a default one saved in its place, before the caller is
        // told the server's result.
        localPlayerDataRepository.DeletePlayerData();
        localPlayerDataRepository.SavePlayerData(CreatePlayerWithDefaultData());
        OnFinish?.Invoke(deleted);
    });

    public void SetMainAquarium(AquariumData aquarium)
    {
        localPlayerDataRepository.SetMainAquarium(aquarium);
        if (BackendMirror.IsAllowed)
            serverPlayerDataRepository.SetMainAquarium(aquarium);
    }

    /// <summary>
    /// No local balance is changed here; the result comes from the server repository alone.
    /// </summary>
    public void SpendShells(int amount, Action<bool>? OnFinish) => serverPlayerDataRepository.SpendShells(amount, OnFinish);

    public void PayShellsFor(Guid offerId, int amount, Action<string?>? OnPaid) =>
        serverPlayerDataRepository.PayShellsFor(offerId, amount, OnPaid);

    public void GetShellPurchases(Action<List<ShellPurchaseRecord>>? onSuccess, Action<string>? onError) =>
        serverPlayerDataRepository.GetShellPurchases(onSuccess, onError);

    public void RefundShells(int amount, Action<bool>? OnFinish) => serverPlayerDataRepository.RefundShells(amount, OnFinish);

    public void ClaimDailyQuestShells(int amount, Action<bool>? OnFinish) =>
        serverPlayerDataRepository.ClaimDailyQuestShells(amount, OnFinish);

    public void ClaimTrashShells(int amount, Action<int>? OnFinish) =>
        serverPlayerDataRepository.ClaimTrashShells(amount, OnFinish);

    public PlayerData CreatePlayerWithDefaultData()
    {
        var name = PlayerIdentityService.GetPlayerName();
        // A null or empty name, or the NO_PLAYER_ID marker, counts as no name, and the localized
        // "unknown" text is used instead.
        var hasName = !string.IsNullOrEmpty(name) && name != SaveSystem.NO_PLAYER_ID;
        return new PlayerData { username = hasName ? name : Localization.Text("ui_playernameunknown") };
    }

    private void StartNewPlayer(Action<PlayerData?>? OnFinish)
    {
        var record = CreatePlayerWithDefaultData();
        // Both callbacks wait until the aquarium has been created, so listeners do not hear of a
        // new player without one. OnPlayerLoaded goes first here, whereas ResumePlayer calls
        // OnFinish first.
        GameController.Instance.CreateNewAquarium(_ =>
        {
            OnPlayerLoaded?.Invoke(record);
            OnFinish?.Invoke(record);
        });
    }

    private void ResumePlayer(PlayerData record, Action<PlayerData?>? OnFinish)
    {
        // Finish does not wait for this load, so code that reacts to the player must not assume
        // the aquariums have been announced.
        localAquariumRepository.LoadAllAquariums(AnnounceAquariums);
        if (BackendMirror.IsOnline)
            serverPlayerDataRepository.LoadPlayerData(Finish);
        else
            Finish(null);

        void Finish(PlayerData? onServer)
        {
            // Null when offline or when the server had no record; the local shell balance then
            // stands.
            if (onServer != null)
            {
                Log.Info("loaded shells from server:");
                // Only the shells are taken from the server's record. With 40 stored locally and
                // 55 on the server, the 40 is dropped and the result of WithoutShellsToCollect(55)
                // is kept. This must precede the callbacks, which receive the same record.
                record.shells = ReactionManager.WithoutShellsToCollect(onServer.shells);
            }

            OnFinish?.Invoke(record);
            OnPlayerLoaded?.Invoke(record);
        }
    }

    private void AnnounceAquariums(List<AquariumData> aquariums)
    {
        // An existing player skips StartNewPlayer, so one whose device holds no aquariums gets a
        // first one here.
        if (aquariums.Count == 0)
            GameController.Instance.CreateNewAquarium(null);

        // Sends only the ids of the aquariums just loaded, and ignores the result.
        serverAquariumRepository.UpdateAquariumList([.. aquariums.Select(aquarium => aquarium.id)], null);
    }
}
