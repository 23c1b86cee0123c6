namespace Brinelle.Game.Settings;

/// <summary>Lets only one of the system's own prompts be under way at a time, with a rest after each.</summary>
public static class NativePromptGate
{
    private static bool _held;
    private static float _availableAt;

    public static bool TryClaim()
    {
        if (_held || Time.RealNow < _availableAt)
            return false;

        _held = true;
        return true;
    }

    public static void Release(float cooldownSeconds)
    {
        _held = false;
        _availableAt = Time.RealNow + cooldownSeconds;
    }
}
