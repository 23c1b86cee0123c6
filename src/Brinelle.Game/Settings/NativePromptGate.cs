namespace Brinelle.Game.Settings;

// PENDING
/// <summary>Keeps two of the device's own prompts from overlapping.</summary>
public class NativePromptGate
{
    public static bool TryClaim() => true;

    public static void Release(float cooldownSeconds) { }
}
