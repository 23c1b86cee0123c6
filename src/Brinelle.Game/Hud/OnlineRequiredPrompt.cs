namespace Brinelle.Game.Hud;

// PENDING
/// <summary>Explains why an online feature cannot be used.</summary>
public class OnlineRequiredPrompt
{
    public static bool TryExplain() => false;
}
