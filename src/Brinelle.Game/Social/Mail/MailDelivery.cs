using Brinelle.Game.Backend;
using Brinelle.Game.Core;
using Brinelle.Game.Decorating;
using Brinelle.Game.Items;
using Brinelle.Game.Market;
using Brinelle.Game.Saving;

using static Brinelle.Game.Backend.JsonToDataConverter;

namespace Brinelle.Game.Social;

/// <summary>
/// One attempt to claim a message. Three orderings make it safe to stop anywhere: the token is on disk before the backend
/// hears of it, the rewards and their receipt are one write, and the backend is told of the delivery only after that write.
/// </summary>
internal sealed class MailDelivery(NotificationDTO mail, Action onDelivered, Action<string> onFailed)
{
    private const string TokenKeyPrefix = "InboxToken_";

    private readonly NotificationRepository? _repository = Infrastructure.Instance.OrNull()?.NotificationRepository;

    private List<string?> _receipts = [];
    private string _token = "";
    private bool _ended;

    public void Start() => Attempt(() =>
    {
        if (!SaveSystem.IsAvailable || Player.Instance.OrNull() is not { initialized: true } || _repository == null)
            throw new InvalidOperationException("The game is still loading.");

        _receipts = SaveSystem.Instance.Get<List<string?>>(Notification.ReceiptsKey, []);
        _token = LoadOrCreateToken();
        if (_receipts.Contains(mail.id))
        {
            Acknowledge();
            return;
        }

        // Only a check: what cannot be credited is not claimed.
        Notification.Plan(mail);

        // Once claimed, a sale leaves the market's feed, which may not have polled it yet: the seller would keep the fish.
        SoldFish.Remove(mail);
        _repository.ClaimInbox(mail.id, _token, receipt => Attempt(() => HandleReceipt(receipt)), Fail);
    });

    private static void ApplyToLiveGame(PlayerData player, CreditPlan plan)
    {
        // The receipt is written: a faulty listener must not keep the rest from the game, whose next save would lose it.
        Log.Guard(() => Player.Instance.Money.CurrentValue = player.money);
        Log.Guard(() => Player.Instance.Shells.CurrentValue = player.shells);
        Log.Guard(() => Inventory.Instance.ApplySavedMailInventory(plan.Items));
        Log.Guard(() => DecorationInventory.Instance.ApplySavedMailDecorations(plan.Decorations));
    }

    private string LoadOrCreateToken()
    {
        var key = TokenKeyPrefix + mail.id;
        if (SaveSystem.Instance.Get(key, "") is { Length: > 0 } known)
            return known;

        var token = Guid.NewGuid().ToString();
        return SaveSystem.Instance.SaveMailDelivery(file => file.Save(key, token))
            ? token
            : throw new InvalidOperationException("Could not save the claim. Please retry.");
    }

    private void HandleReceipt(NotificationDTO receipt)
    {
        if (receipt.id != mail.id)
            Fail("The receipt is for another mail. Please retry.");
        else if (receipt.attachments?.Exists(attachment => attachment is null) == true)
            Fail("The receipt could not be read. Please retry.");
        else if (receipt.delivered)
            Finish();
        else if (Notification.Attachments(receipt).Any(MailRewards.IsShells))
            CreditWithBackendShells(receipt);
        else
            Credit(receipt, Player.Instance.Shells.CurrentValue);
    }

    private void CreditWithBackendShells(NotificationDTO receipt) => new ServerPlayerDataRepository().LoadPlayerData(onServer =>
    {
        if (onServer == null)
            Fail("Could not refresh the reward balance. Please retry.");
        else
            Attempt(() => Credit(receipt, ReactionManager.WithoutShellsToCollect(onServer.shells)));
    });

    private void Credit(NotificationDTO receipt, int shells)
    {
        var plan = Notification.Plan(receipt);
        var player = Player.Instance.CaptureSaveData();
        player.money = checked(player.money + plan.Coins);
        player.shells = shells;
        _receipts.Add(receipt.id);

        var written = SaveSystem.Instance.SaveMailDelivery(file =>
        {
            file.Save(SaveKeys.Inventory, plan.Items);
            file.Save(SaveKeys.Decorations, plan.Decorations);
            file.Save(SaveKeys.Player, player);
            file.Save(Notification.ReceiptsKey, _receipts);
        });
        if (!written)
            throw new InvalidOperationException("Could not save the reward. Your mail is available to retry.");

        ApplyToLiveGame(player, plan);
        Acknowledge();
    }

    private void Acknowledge() => _repository!.AcknowledgeDelivery(mail.id, _token, Finish, Fail);

    /// <summary>Whatever goes wrong in a step ends the claim, so that the next one can start.</summary>
    private void Attempt(Action step)
    {
        try
        {
            step();
        }
        catch (Exception error) when (!_ended)
        {
            Fail(error.Message);
        }
    }

    private void Finish()
    {
        _ended = true;
        onDelivered();
    }

    private void Fail(string error)
    {
        _ended = true;
        onFailed(error);
    }
}
