namespace Brinelle.Game.Cleaning;

/// <summary>
/// One drag of the sponge over the glass, from press to release. The first frame of a press only starts the stroke;
/// after that each frame wipes from where the pointer was to where it is, and leftovers are purged now and then while
/// the stroke lasts and once when it ends.
/// </summary>
public sealed class SpongeStroke
{
    /// <summary>A pointer that moved less than the root of this is at rest, and wipes nothing.</summary>
    public const float RestingDistanceSquared = 0.01f;

    private const float CleanRateScale = 0.06f;
    private const int MaxDabs = 24;
    private const float DabSpacingRadii = 0.5f;

    private float _purgeTimer;
    private Vector2 _lastPoint;

    public bool IsBrushing { get; private set; }

    /// <summary>The sponge's radius in cells: at least one, however small its multiplier.</summary>
    public static float RadiusCells(float brushRadiusCells, float radiusMultiplier) =>
        MathF.Max(1f, brushRadiusCells * MathF.Max(radiusMultiplier, 0f));

    /// <summary>How much grime some seconds of wiping take off at the centre of a dab.</summary>
    public static float Amount(float cleanPower, float seconds, float strength) =>
        cleanPower * seconds * strength * CleanRateScale;

    /// <summary>The dabs that wipe a line: one every half radius, and never more than a few, however fast the drag.</summary>
    public static int DabsBetween(Vector2 from, Vector2 to, float radius) =>
        Maths.Clamp(Maths.CeilToInt(Vector2.Distance(from, to) / (DabSpacingRadii * radius)), 1, MaxDabs);

    /// <summary>Wipes the field along a line between two cell positions.</summary>
    /// <returns>The dirt removed, summed over the cells.</returns>
    public static float Wipe(DirtField field, Vector2 from, Vector2 to, float radius, float amount)
    {
        var dabs = DabsBetween(from, to, radius);
        var removed = 0f;

        // The start gets no dab: the stroke before ended there.
        for (var dab = 1; dab <= dabs; dab++)
        {
            var centre = Vector2.Lerp(from, to, (float)dab / dabs);
            removed += field.Brush(centre.X, centre.Y, radius, amount);
        }

        return removed;
    }

    /// <summary>One frame of the stroke.</summary>
    /// <param name="pressed">Where the pointer presses with the sponge; null while it cannot wipe, which ends a stroke.</param>
    public SpongeMove Follow(Vector2? pressed, float dt, float purgeInterval)
    {
        if (pressed is not { } point)
            return End();

        if (!IsBrushing)
        {
            IsBrushing = true;
            _purgeTimer = 0f;
            _lastPoint = point;
            return default;
        }

        _purgeTimer += dt;
        Vector2? purgeAt = _purgeTimer >= purgeInterval ? point : null;
        if (purgeAt is not null)
            _purgeTimer = 0f;
        if (Vector2.DistanceSquared(point, _lastPoint) < RestingDistanceSquared)
            return new SpongeMove(purgeAt, null, point);

        var from = _lastPoint;
        _lastPoint = point;
        return new SpongeMove(purgeAt, from, point);
    }

    /// <summary>The sponge's ring in the grime: where it is, how large, and full strength while a stroke is on.</summary>
    public Vector4 Ring(Vector2 centreCell, float radiusCells, float hoverAlpha) =>
        new(centreCell, radiusCells, IsBrushing ? 1f : hoverAlpha);

    /// <summary>Ends a stroke in progress, which purges once where it ended.</summary>
    private SpongeMove End()
    {
        if (!IsBrushing)
            return default;

        IsBrushing = false;
        return new SpongeMove(_lastPoint, null, _lastPoint);
    }
}

/// <summary>What one frame of a sponge stroke asks for: leftovers purged at a point, a line wiped, both or neither.</summary>
/// <param name="PurgeAt">Where leftover islands are to be purged, in screen points; null for no purge.</param>
/// <param name="WipeFrom">Where the line to wipe starts, in screen points; null when nothing is wiped.</param>
/// <param name="WipeTo">Where the line to wipe ends.</param>
public readonly record struct SpongeMove(Vector2? PurgeAt, Vector2? WipeFrom, Vector2 WipeTo);
