/*
 * Carries the player record and shell transactions to the backend under /api/player/, with the
 * main aquarium going to the aquarium routes. Plain changes go through BackendApi.Write, while
 * calls that need the reply's text handle success and failure themselves. Shell amounts travel as
 * bare digits and receipts as JSON strings. Callers must know each method's failure value: null
 * for a payment or a daily quest claim, 0 for a trash claim, false for a confirmation.
 */
using Brinelle.Game.Aquariums;
using Brinelle.Game.Core;

namespace Brinelle.Game.Backend;

/// <summary>The backend's copy of the player, and the shells that only the backend may grant or spend.</summary>
public sealed class ServerPlayerDataRepository : IPlayerDataRepository
{
    private const string Root = "/api/player/";

    public Action<PlayerData?>? OnPlayerLoaded { get; set; }

    public void SavePlayerData(PlayerData playerData, Action<bool>? OnFinish = null) =>
        BackendApi.Write(Root + "save", playerData.ToJson(), null, "Error saving player: ", OnFinish);

    /// <summary>The backend keeps no copy on the device, so its copy is the one written.</summary>
    public void KeepPlayerData(PlayerData playerData) => SavePlayerData(playerData);

    /// <summary>
    /// OnFinish is called once for a reply, readable or not, and with null when the request fails,
    /// so callers must be ready for null.
    /// </summary>
    public void LoadPlayerData(Action<PlayerData?>? OnFinish) => BackendApi.Get(
        Root,
        reply =>
        {
            if (!BackendJson.TryRead(() => BackendJson.Read<PlayerData>(reply), out var player, out var error))
                Log.Error("Failed to deserialize response: " + error.Message);
            OnFinish?.Invoke(player);
        },
        error =>
        {
            BackendApi.LogFailure("Error loading player data: " + error);
            OnFinish?.Invoke(null);
        });

    public void DeletePlayerData(Action<bool>? OnFinish = null) =>
        BackendApi.Write(Root + "delete", "", null, "Error saving player: ", OnFinish);

    public void SetMainAquarium(AquariumData aquarium) => BackendApi.Write(
        "/api/aquariums/setMainAquarium",
        new JsonForm().Text("aquariumId", aquarium.id).ToString(),
        "Main aquarium updated successfully.",
        "Error setting main aquarium: ");

    /// <summary>
    /// The body is the amount alone, without a JSON object around it.
    /// </summary>
    public void SpendShells(int amount, Action<bool>? OnFinish) =>
        BackendApi.Write(
            Root + "spend-shells", Digits(amount), "Shells spent successfully.", "Error spending shells: ", OnFinish);

    /// <summary>The body is the bare amount, as for any spend; the offer goes beside it, so that the backend knows it.</summary>
    public void PayShellsFor(Guid offerId, int amount, Action<string?>? OnPaid) => BackendApi.PostWatched(
        Root + "spend-shells?offer=" + offerId,
        Digits(amount),
        reply =>
        {
            Log.Info("Shells spent successfully.");
            // Only null means failure. A blank reply becomes an empty string, which still counts
            // as paid.
            OnPaid?.Invoke(reply.Trim());
        },
        error =>
        {
            BackendApi.LogFailure("Error spending shells: " + error);
            OnPaid?.Invoke(null);
        });

    /// <summary>
    /// Ends in one of the two callbacks: onError gets the request's failure text, or the reader's
    /// message when the reply cannot be read.
    /// </summary>
    public void GetShellPurchases(Action<List<ShellPurchaseRecord>>? onSuccess, Action<string>? onError) => BackendApi.Get(
        Root + "shellPurchases",
        reply =>
        {
            // Kept as a function so that TryRead runs it and an error from either Read or Whole
            // becomes a message instead of escaping the callback.
            var read = () => BackendJson.Whole(BackendJson.Read<List<ShellPurchaseRecord>>(reply));
            if (BackendJson.TryRead(read, out var found, out var error))
                onSuccess?.Invoke(found);
            else
                onError?.Invoke(error.Message);
        },
        onError);

    /// <summary>
    /// The receipt is sent as a JSON string, so it arrives quoted, unlike the bare amounts.
    /// </summary>
    public void RefundShells(string receipt, Action<bool>? OnFinish) =>
        BackendApi.Write(
            Root + "refund-shells", BackendJson.Write(receipt), "Shells refunded.", "Error refunding shells: ", OnFinish);

    // A confirmation that does not arrive is sent again at the next start, so the player need not hear of it.
    public void ConfirmShellDelivery(string receipt, Action<bool>? OnFinish) => BackendApi.Post(
        Root + "shell-delivered",
        BackendJson.Write(receipt),
        _ => OnFinish?.Invoke(true),
        error =>
        {
            Log.Warning("Could not confirm a shell purchase; the next start does: " + error);
            OnFinish?.Invoke(false);
        });

    /// <summary>
    /// Answers with what was paid, which may differ from the amount asked: a claim of 50 answered
    /// with "30" gives 30, and one answered with nothing gives 50. Null is kept for failure, so a
    /// paid 0 can be told apart from it. The key is escaped because it may hold characters that
    /// mean something in a query: "a&amp;b" goes out as a%26b. A null key leaves the query off.
    /// </summary>
    public void ClaimDailyQuestShells(int amount, string? claimKey, Action<int?>? OnFinish) => BackendApi.Post(
        Root + "claim-daily-quest" + (claimKey is null ? "" : "?claim=" + Uri.EscapeDataString(claimKey)),
        Digits(amount),
        reply =>
        {
            Log.Info("Daily quest shells claimed successfully.");

            // A backend from before keyed claims answers nothing, and pays every claim.
            OnFinish?.Invoke(int.TryParse(reply, CultureInfo.InvariantCulture, out var paid) ? paid : amount);
        },
        error =>
        {
            BackendApi.LogFailure("Error claiming daily quest shells: " + error);
            OnFinish?.Invoke(null);
        });

    /// <summary>
    /// Unlike the daily quest claim, a reply that is not a number counts as 0 and not as the amount
    /// asked. Failure gives 0 too, so the caller cannot tell it from a grant of nothing.
    /// </summary>
    public void ClaimTrashShells(int amount, Action<int>? OnFinish) => BackendApi.Post(
        Root + "claim-trash-shells",
        Digits(amount),
        reply => OnFinish?.Invoke(int.TryParse(reply, CultureInfo.InvariantCulture, out var granted) ? granted : 0),
        error =>
        {
            BackendApi.LogFailure("Error claiming trash shells: " + error);
            OnFinish?.Invoke(0);
        });

    /// <summary>
    /// The invariant culture keeps the number's form, such as its minus sign, independent of the
    /// device's language.
    /// </summary>
    private static string Digits(int amount) => amount.ToString(CultureInfo.InvariantCulture);
}
