namespace Brinelle.Game.Backend;

// PENDING
/// <summary>The player's record and shells on the backend.</summary>
public class ServerPlayerDataRepository
{
    public void SavePlayerData(PlayerData playerData, Action<bool>? OnFinish = null) => OnFinish?.Invoke(false);

    public void LoadPlayerData(Action<PlayerData?>? OnFinish) => OnFinish?.Invoke(null);

    public void DeletePlayerData(Action<bool>? OnFinish = null) => OnFinish?.Invoke(true);

    public void SetMainAquarium(AquariumData aquarium) { }

    public void SpendShells(int amount, Action<bool>? OnFinish) => OnFinish?.Invoke(false);

    public void ClaimDailyQuestShells(int amount, Action<bool>? OnFinish) => OnFinish?.Invoke(false);

    public void ClaimTrashShells(int amount, Action<int>? OnFinish) => OnFinish?.Invoke(0);
}
