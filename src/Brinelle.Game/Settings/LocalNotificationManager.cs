/*
 * Publishes the reminder manager through a static Instance, which is null until OnCreated has run,
 * so callers must come after that.
 */
namespace Brinelle.Game.Settings;

// PENDING
/// <summary>Reminds the player to come back.</summary>
public class LocalNotificationManager : Component
{
    public static LocalNotificationManager Instance { get; private set; } = null!;

    protected override void OnCreated() => Instance = this;

    public void CancelAll()
    {
    }

    public void ScheduleAll()
    {
    }

    public void SubscribeToGameEvents()
    {
    }
}
