namespace Brinelle.Game.Settings;

// PENDING
/// <summary>Keeps the objects of one class of device out of the other.</summary>
public class PlatformOnly : Component
{
    public enum Target
    {
        Desktop,
        Mobile,
    }

    public static Target CurrentTarget => Target.Mobile;
}
