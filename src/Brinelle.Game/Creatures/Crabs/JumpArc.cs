namespace Brinelle.Game.Creatures.Crabs;

/// <summary>
/// The curve of a walker's jump, and whether the water along it is free. The body is tested as a chain of short walks
/// between points on the curve, leaning more and more toward the slope that it lands on.
/// </summary>
public static class JumpArc
{
    private const int Samples = 12;

    /// <summary>A walker that a decoration was set down on has this many samples of its jump to get out of it.</summary>
    private const int EscapeSamples = 3;

    private const float LandingBegins = 0.7f;

    /// <summary>The curve of a jump: eased from one end to the other, under a hump of height <paramref name="arc"/>.</summary>
    public static Vector3 PointAt(Vector3 from, Vector3 to, float arc, float t) =>
        Vector3.Lerp(from, to, Maths.SmoothStep(0, 1, t)) + Vector3.Up * (4 * arc * t * (1 - t));

    /// <summary>How far the body has turned to meet the slope that it will land on.</summary>
    public static float LandingShare(float progress) => Maths.InverseLerp(LandingBegins, 1, progress);

    /// <summary>
    /// Whether a jump is free. A walker that starts buried may pass through what buries it during the first samples,
    /// until it first reaches a spot where it fits; after those every step must be free.
    /// </summary>
    /// <param name="passes">Whether the body of a reach moves from one point to another, leaning to a normal.</param>
    /// <param name="fits">Whether the body of a reach stands at a point, leaning to a normal.</param>
    public static bool IsClear(
        Vector3 from,
        Vector3 to,
        Vector3 landingNormal,
        float reach,
        float arc,
        Func<Vector3, Vector3, Vector3, float, bool> passes,
        Func<Vector3, Vector3, float, bool> fits)
    {
        bool blockedStart = !fits(from, Vector3.Up, reach);
        Vector3 previous = from;
        for (int i = 1; i <= Samples; i++)
        {
            float progress = (float)i / Samples;
            Vector3 point = PointAt(from, to, arc, progress);
            Vector3 normal = Vector3.Slerp(Vector3.Up, landingNormal, LandingShare(progress));
            bool isEscaping = blockedStart && i <= EscapeSamples;
            if (!isEscaping && !passes(previous, point, normal, reach))
                return false;

            blockedStart = blockedStart && !fits(point, normal, reach);
            previous = point;
        }

        return true;
    }
}
