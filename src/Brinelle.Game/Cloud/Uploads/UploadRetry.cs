namespace Brinelle.Game.Cloud;

/// <summary>
/// How long an upload that the cloud could not take for now (busy, or out of reach) waits before it goes again. The wait
/// doubles with each such answer in a row, up to the regular interval, and a random part of it is left out, so that
/// many games turned away at the same moment come back spread out rather than together.
/// </summary>
public static class UploadRetry
{
    /// <summary>The longest wait after the first such answer, in seconds.</summary>
    public const float FirstWait = 10f;

    /// <summary>Never longer than the regular interval, when the upload would have gone anyway.</summary>
    public const float LongestWait = UploadRules.SyncInterval;

    /// <param name="turnedAway">How many times in a row the cloud could not take the upload, the latest included.</param>
    /// <param name="dice">Dice of this device's own, so that two devices wait differently.</param>
    /// <returns>Seconds, from half the ceiling of this round up to the ceiling.</returns>
    public static float Wait(int turnedAway, IRandom dice)
    {
        var ceiling = Ceiling(turnedAway);
        return dice.Range(ceiling / 2f, ceiling);
    }

    public static float Ceiling(int turnedAway)
    {
        var doublings = Math.Clamp(turnedAway - 1, 0, 16);
        return MathF.Min(LongestWait, FirstWait * (1 << doublings));
    }
}
