namespace Brinelle.Game.Settings;

/// <summary>Lets only one of the system's own prompts be under way at a time, with a rest after each.</summary>
public static class NativePromptGate
{
    private static bool held;
    private static float availableAt;

    public static bool TryClaim()
    {
        if (held || Time.RealNow < availableAt)
            return false;

        held = true;
        return true;
    }

    public static void Release(float cooldownSeconds)
    {
        held = false;
        availableAt = Time.RealNow + cooldownSeconds;
    }
}
