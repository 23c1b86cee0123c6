/*
 * Claims message rewards and deletes messages that have nothing to claim. A single claim and a
 * claim of all go through one queue: each success calls back with the messages left, and the first
 * failure ends the run. Deleting stores the message's id on the device, and loading then leaves
 * that id out.
 */
using Brinelle.Game.Market.Ui;
using Brinelle.Game.Saving;
using Brinelle.Game.Sound;

namespace Brinelle.Game.Social.Ui;

// Claiming and deleting.
public sealed partial class InboxViewUITK
{
    /// <summary>The ids of the messages deleted on this device. The backend keeps them.</summary>
    public const string DismissedKey = "InboxDismissed";

    private readonly HashSet<string> _dismissed = [];

    private bool CanClaimSelected => IsIdle && _selected is { Claimable: true };

    /// <summary>
    /// Claimable splits the two actions, so an unclaimed reward cannot be deleted; with nothing
    /// selected, neither is allowed.
    /// </summary>
    private bool CanDeleteSelected => IsIdle && _selected is { Claimable: false };

    private void ClaimSelected()
    {
        if (CanClaimSelected)
            ClaimQueue(new Queue<Message>([_selected!]));
    }

    private void ClaimAll()
    {
        if (IsIdle)
            ClaimQueue(new Queue<Message>(_messages.Where(message => message.Claimable)));
    }

    private void ClaimQueue(Queue<Message> queue)
    {
        // An empty queue leaves before _busy is set, since no callback would come to clear it.
        if (!queue.TryDequeue(out var message))
            return;

        _busy = true;
        SetStatus(null);
        if (message.source == null)
            AbandonClaims("Message is unavailable.");
        else
            new Notification(message.source).Claim(() => HandleClaimed(message, queue), AbandonClaims);
    }

    private void HandleClaimed(Message message, Queue<Message> rest)
    {
        message.read = true;
        message.claimed = true;
        // Clears DeliveryPending too, which reads the source record.
        message.source!.delivered = true;
        RefreshRows();
        // _busy stays set between claims, and claiming three messages plays one sound at the end.
        if (rest.Count > 0 && !_disposed)
        {
            ClaimQueue(rest);
            return;
        }

        _busy = false;
        AudioManager.Play(sounds => sounds.quests.claim);
        RefreshStatus();
        UITKPanels.Get<MarketPanelUITK>()?.LoadNotifications();
    }

    private void AbandonClaims(string error)
    {
        _busy = false;
        ShowError(error);
    }

    /// <summary>Read again before each use: the view may be older than the save store.</summary>
    private void LoadDismissed()
    {
        if (SaveSystem.IsAvailable)
            _dismissed.UnionWith(SaveSystem.Instance.Get<List<string>>(DismissedKey, []));
    }

    private void DeleteSelected()
    {
        if (!CanDeleteSelected || !SaveSystem.IsAvailable)
            return;

        LoadDismissed();
        var message = _selected!;
        // Saving writes the whole list, so stored ids are merged in first. Append leaves
        // _dismissed untouched if the save fails.
        if (!SaveSystem.Instance.SaveMailDelivery(file => file.Save(DismissedKey, _dismissed.Append(message.id).ToList())))
        {
            ShowError("Could not save. Please retry.");
            return;
        }

        // After the removal this index holds the next message: deleting the second of three
        // selects the former third, and deleting the last selects the new last.
        var position = _messages.IndexOf(message);
        _dismissed.Add(message.id);
        _messages.Remove(message);
        _selected = null;
        BuildList();
        Select(_messages.ElementAtOrDefault(position) ?? _messages.LastOrDefault());
    }
}
