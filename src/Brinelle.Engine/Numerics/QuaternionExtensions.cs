namespace Brinelle.Engine.Numerics;

/// <summary>Rotations in degrees. Euler angles turn about z, then x, then y.</summary>
public static class QuaternionExtensions
{
    private const float NearlyOne = 0.999999f;

    extension(Quaternion rotation)
    {
        /// <summary>Turns a vector by the rotation.</summary>
        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        /// <summary>The angles about x, y and z, each in [0, 360).</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(rotation);
                var pitch = MathF.Atan2(-m.M32, MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33));

                // Looking straight up or down, yaw and roll are the same turn: give all of it to the yaw.
                var isVertical = MathF.Abs(m.M32) > NearlyOne;
                var yaw = isVertical ? MathF.Atan2(-m.M13, m.M11) : MathF.Atan2(m.M31, m.M33);
                var roll = isVertical ? 0f : MathF.Atan2(m.M12, m.M22);
                return new Vector3(ToDegrees(pitch), ToDegrees(yaw), ToDegrees(roll));
            }
        }

        /// <summary>The rotation by these angles in degrees about x, y and z, turning about z, then x, then y.</summary>
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Maths.DegreesToRadians, x * Maths.DegreesToRadians, z * Maths.DegreesToRadians);

        /// <summary>As <see cref="Euler(float, float, float)"/>, with the angles in one vector.</summary>
        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        /// <summary>A turn by some degrees about an axis of any length; no turn for a zero axis.</summary>
        public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
            axis.Normalized == Vector3.Zero
                ? Quaternion.Identity
                : Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.DegreesToRadians);

        /// <summary>The rotation whose +z is <paramref name="forward"/>, kept upright towards +y.</summary>
        public static Quaternion LookRotation(Vector3 forward) => Quaternion.LookRotation(forward, Vector3.Up);

        /// <summary>
        /// The rotation whose +z is <paramref name="forward"/> and whose +y leans towards <paramref name="up"/>.
        /// </summary>
        public static Quaternion LookRotation(Vector3 forward, Vector3 up)
        {
            var z = forward.Normalized;
            var x = Vector3.Cross(up.Normalized, z).Normalized;
            if (x == Vector3.Zero)
                return Quaternion.FromToRotation(Vector3.Forward, z);

            var y = Vector3.Cross(z, x);
            var axes = new Matrix4x4(x.X, x.Y, x.Z, 0f, y.X, y.Y, y.Z, 0f, z.X, z.Y, z.Z, 0f, 0f, 0f, 0f, 1f);
            return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(axes));
        }

        /// <summary>The shortest turn from one direction to another.</summary>
        public static Quaternion FromToRotation(Vector3 from, Vector3 to)
        {
            from = from.Normalized;
            to = to.Normalized;
            var dot = Vector3.Dot(from, to);
            if (dot > -NearlyOne)
                return Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), 1f + dot));

            var anyAxis = MathF.Abs(from.Y) < 0.9f ? Vector3.Up : Vector3.Right;
            return Quaternion.AngleAxis(180f, Vector3.ProjectOnPlane(anyAxis, from));
        }

        /// <summary>The degrees of the smallest turn that takes one rotation to the other, in [0, 180].</summary>
        public static float Angle(Quaternion a, Quaternion b)
        {
            var turn = Quaternion.Conjugate(a) * b;
            var sine = new Vector3(turn.X, turn.Y, turn.Z).Length();
            return 2f * MathF.Atan2(sine, MathF.Abs(turn.W)) * Maths.RadiansToDegrees;
        }

        /// <summary>
        /// Turns a share of the way from one rotation to another along the shortest arc; <paramref name="t"/> is clamped to [0,
        /// 1].
        /// </summary>
        public static Quaternion SlerpClamped(Quaternion from, Quaternion to, float t) =>
            Quaternion.Normalize(Quaternion.Slerp(from, to, Maths.Clamp01(t)));

        /// <summary>Turns towards a rotation by at most some degrees, and stops on it rather than overshooting.</summary>
        public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees)
        {
            var angle = Quaternion.Angle(from, to);
            return angle <= maxDegrees || angle == 0f ? to : Quaternion.SlerpClamped(from, to, maxDegrees / angle);
        }
    }

    private static float ToDegrees(float radians) => Maths.Repeat(radians * Maths.RadiansToDegrees, 360f);
}
