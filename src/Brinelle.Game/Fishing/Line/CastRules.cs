namespace Brinelle.Game.Fishing;

/// <summary>
/// The rules of the line between a press and a bite: what a press on the water does, how far a cast may reach, when a
/// fish bites, and how the line hangs between the boat and the bobber.
/// </summary>
public static class CastRules
{
    /// <summary>A fish on the line is hooked; out of reach the line comes in with a word; a line that is out, or a press on
    /// an obstacle, takes it in; otherwise the line is cast.</summary>
    public static LinePress OnPress(bool isBiting, bool isInCastingZone, bool isCasting, bool isOverObstacle)
    {
        if (isBiting)
            return LinePress.Hook;

        if (!isInCastingZone)
            return LinePress.OutOfReach;

        return isCasting || isOverObstacle ? LinePress.TakeIn : LinePress.Cast;
    }

    /// <summary>A pointed cast lands strictly between its nearest and its farthest reach.</summary>
    public static bool IsInReach(float distance, float nearest, float farthest) => distance > nearest && distance < farthest;

    /// <summary>The cast button aims without a pointer, and its throw may land on either bound itself.</summary>
    public static bool IsInButtonReach(float distance, float nearest, float farthest) =>
        !(distance < nearest || distance > farthest);

    /// <summary>
    /// A check bites when its draw falls below the bite chance, and in any case once the line has waited the longest
    /// wait, so that nobody waits for ever.
    /// </summary>
    public static bool Bites(float draw, float biteChance, float checksWaited, float longestWait) =>
        draw < biteChance || checksWaited >= longestWait;

    /// <summary>A point of the line, t of the way along it, raised in an arc whose top is at the middle.</summary>
    public static Vector3 ArcPoint(Vector3 start, Vector3 end, float t, float arcHeight) =>
        Vector3.Lerp(start, end, t) + Vector3.Up * (4 * arcHeight * t * (1 - t));
}

/// <summary>What a press on the water does to the line.</summary>
public enum LinePress
{
    /// <summary>A fish is biting: the fight begins.</summary>
    Hook,

    /// <summary>The press lies out of reach: the player is told, and a line that is out comes in.</summary>
    OutOfReach,

    /// <summary>A line is out, or the press is on an obstacle: the line comes in.</summary>
    TakeIn,

    /// <summary>The line is cast where the press aims.</summary>
    Cast,
}
