namespace Brinelle.Game.Social;

// PENDING
/// <summary>One message of the inbox, and the claiming of its rewards.</summary>
public class Notification(JsonToDataConverter.NotificationDTO notificationData)
{
    public JsonToDataConverter.NotificationDTO notificationData { get; } = notificationData;

    public virtual void Claim(Action? callback, Action<string>? onError) => onError?.Invoke("The game is still loading.");
}
