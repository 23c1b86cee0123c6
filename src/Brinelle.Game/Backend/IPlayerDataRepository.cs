using Brinelle.Game.Aquariums;
using Brinelle.Game.Core;

namespace Brinelle.Game.Backend;

/// <summary>Keeps the player's record, and reaches the shell balance that only the backend may change.</summary>
public interface IPlayerDataRepository : IPlayerRecords
{
    void LoadPlayerData(Action<PlayerData?>? OnFinish);

    void DeletePlayerData(Action<bool>? OnFinish = null);

    void SetMainAquarium(AquariumData aquarium);

    void SpendShells(int amount, Action<bool>? OnFinish);

    /// <summary>Pays for a shop offer and answers the backend's receipt for it, or null when the payment was refused.</summary>
    void PayShellsFor(Guid offerId, int amount, Action<string?>? OnPaid);

    /// <summary>The shop offers that the backend charged this player shells for, each with its receipt.</summary>
    void GetShellPurchases(Action<List<ShellPurchaseRecord>>? onSuccess, Action<string>? onError);

    /// <summary>Asks for the recent shop payment of this receipt back, when what it paid for could not be delivered.</summary>
    void RefundShells(string receipt, Action<bool>? OnFinish);

    /// <summary>Tells the backend that the save on the disk holds what the receipt bought; it then refunds it no more.</summary>
    void ConfirmShellDelivery(string receipt, Action<bool>? OnFinish);

    /// <summary>
    /// Asks for a quest's shells under a key that names this one claim: a claim repeated under it is not paid again. Answers
    /// the shells paid by this call, none for a claim paid before, or null when it failed; asked in that callback,
    /// <see cref="BackendApi.IsServerAway"/> tells whether the backend said no or said nothing.
    /// </summary>
    void ClaimDailyQuestShells(int amount, string? claimKey, Action<int?>? OnFinish);

    /// <summary>Answers with the number of shells granted.</summary>
    void ClaimTrashShells(int amount, Action<int>? OnFinish);
}
