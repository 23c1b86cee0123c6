namespace Brinelle.Game.Hud;

// PENDING
/// <summary>A text that rises and fades.</summary>
public class FloatingText : Component
{
    public enum Type
    {
        NEUTRAL,
        POSITIVE,
        NEGATIVE,
        IMPORTANT,
        VIP,
    }
}
