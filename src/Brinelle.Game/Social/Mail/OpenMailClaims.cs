using Brinelle.Game.Backend;
using Brinelle.Game.Cloud;
using Brinelle.Game.Core;
using Brinelle.Game.Items;
using Brinelle.Game.Market.Ui;
using Brinelle.Game.Saving;

using static Brinelle.Game.Backend.JsonToDataConverter;

namespace Brinelle.Game.Social;

/// <summary>
/// Finishes the mail claims that the backend carried out and whose answer never reached this device, as a game that stops
/// between the claim and the save of its rewards leaves them. A message whose token is on the disk is claimed again with
/// it, so its rewards arrive once without the player asking; the claim's own steps make any stop on the way safe. A
/// message claimed on another device has no token here and is left to the inbox.
/// </summary>
public static class OpenMailClaims
{
    private static bool _asking;
    private static bool _settled;

    /// <summary>Asks the backend for the claims that it holds open, once in a run, as soon as they can be credited.</summary>
    public static void Settle()
    {
        if (_settled || _asking || !CanCredit || Infrastructure.Instance.OrNull()?.NotificationRepository is not { } inbox)
            return;

        _asking = true;
        inbox.GetPending(
            pending => ClaimEach(new Queue<NotificationDTO>(pending.Where(HasToken)), credited: false),
            error =>
            {
                _asking = false;
                Log.Warning("[Inbox] Could not ask for the claims still to finish; they are asked again: " + error);
            });
    }

    // The claim reads the player, the inventories and the save, and its writes wait while the save is in question.
    private static bool CanCredit => ServerAuthManager.IsOnline
        && GameController.Instance.OrNull() is { gameLoaded: true }
        && Inventory.Instance.OrNull() is { inventoryItemTypesPool.Count: > 0 }
        && SaveSystem.IsAvailable
        && CloudSaveManager.Instance is not { ConflictGatePending: true };

    private static bool HasToken(NotificationDTO mail) => SaveSystem.Instance.Get(MailDelivery.TokenKey(mail.id), "") != "";

    /// <summary>One after another, as claims run one at a time. One that cannot be credited now stays in the inbox.</summary>
    private static void ClaimEach(Queue<NotificationDTO> rest, bool credited)
    {
        if (!rest.TryDequeue(out var mail))
        {
            End(settled: true, credited);
            return;
        }

        new Notification(mail).Resume(
            () => ClaimEach(rest, credited: true),
            error =>
            {
                // The player's own claim runs: the next ask finds this one again.
                if (error == Notification.Busy)
                    End(settled: false, credited);
                else
                    ClaimEach(rest, credited);
            });
    }

    private static void End(bool settled, bool credited)
    {
        _asking = false;
        _settled = settled;
        if (credited)
            UITKPanels.Get<MarketPanelUITK>()?.LoadNotifications();
    }
}
