namespace Brinelle.Engine.Physics.Geometry;

/// <summary>
/// The stretch of a straight move during which two convex shapes touch. They touch while their shadows overlap on every
/// axis that could separate them, so each axis tried narrows the stretch, and an empty one is a miss.
/// </summary>
internal struct ContactWindow(Vector3 direction, float limit)
{
    private const float Negligible = 1e-10f;

    private float _exit = limit;
    private Vector3 _enterAxis;

    /// <summary>The distance at which contact begins; negative when the shapes overlap from the start.</summary>
    public float Enter { get; private set; } = float.NegativeInfinity;

    /// <summary>Points from the standing shape towards the moving one.</summary>
    public readonly Vector3 Normal => _enterAxis / _enterAxis.Length();

    /// <param name="axis">Of any length; the other two values are measured in that length.</param>
    /// <param name="offset">From the middle of the moving shape's shadow to the middle of the standing one's.</param>
    /// <param name="reach">Half the widths of both shadows together.</param>
    /// <returns>False once the shapes are known to miss each other.</returns>
    public bool Narrow(Vector3 axis, float offset, float reach)
    {
        // The cross product of two parallel edges is no axis at all.
        if (axis.LengthSquared() < Negligible)
            return true;

        float speed = Vector3.Dot(direction, axis);
        if (MathF.Abs(speed) < Negligible)
            return MathF.Abs(offset) <= reach;

        float middle = offset / speed;
        float half = reach / MathF.Abs(speed);
        if (middle - half > Enter)
        {
            Enter = middle - half;
            _enterAxis = speed > 0 ? -axis : axis;
        }

        _exit = MathF.Min(_exit, middle + half);
        return Enter <= _exit && _exit >= 0;
    }
}
