/*
 * Builds the transforms that place pieces, with angles in degrees. Of scales, then turns, then
 * moves, and the other methods rest on it. Copies pairs each copy listed by hand with each
 * placement from Repeat, which itself calls back into Of and Standing.
 */
namespace Brinelle.Engine.Modelling;

/// <summary>Works out where a piece and its copies go.</summary>
internal static class Placement
{
    // Copies placed by hand move out of step, by an amount that never lines up.
    private const float PhaseBetweenCopies = 0.382f;

    public static Matrix4x4 Of(Vector3 at, Vector3 turn, Vector3 scale) =>
        Matrix4x4.CreateScale(scale)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Euler(turn.X, turn.Y, turn.Z))
        * Matrix4x4.CreateTranslation(at);

    /// <summary>The turn that points +y along a direction.</summary>
    public static Matrix4x4 Standing(Vector3 up)
    {
        // The direction must have unit length; the clamp keeps a rounding overshoot from making
        // Acos return NaN.
        var tilt = new Vector3(float.RadiansToDegrees(MathF.Acos(Math.Clamp(up.Y, -1, 1))), Heading(up), 0);
        return Of(Vector3.Zero, tilt, Vector3.One);
    }

    public static float Heading(Vector3 direction) => float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Z));

    /// <summary>
    /// The repetition acts first, so it steps within the listed copy's own turned and scaled frame.
    /// Two listed copies and a repeat of 3 give 6 results; a null on either side counts as one
    /// unmoved copy.
    /// </summary>
    public static IEnumerable<(Matrix4x4 Transform, float Phase)> Copies(PointList? listed, Repeat? repeat) =>
        from copy in Listed(listed)
        from repetition in repeat?.Placements() ?? [(Matrix4x4.Identity, 0f)]
        select (repetition.Transform * copy.Transform, repetition.Phase + copy.Phase);

    private static IEnumerable<(Matrix4x4 Transform, float Phase)> Listed(PointList? listed) => listed is null
        ? [(Matrix4x4.Identity, 0f)]
        : Enumerable.Range(0, listed.Count).Select(i => (FromNumbers(listed[i]), i * PhaseBetweenCopies));

    private static Matrix4x4 FromNumbers(float[] numbers)
    {
        if (numbers.Length is not (3 or 6 or 7))
            throw new FormatException("Each of \"copies\" is \"x y z\", \"x y z turnX turnY turnZ\", or that and a scale.");

        var turn = numbers.Length >= 6 ? new Vector3(numbers.AsSpan(3)) : Vector3.Zero;
        return Of(new Vector3(numbers), turn, new Vector3(numbers.Length == 7 ? numbers[6] : 1));
    }
}
