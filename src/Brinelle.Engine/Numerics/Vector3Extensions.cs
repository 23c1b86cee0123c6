namespace Brinelle.Engine.Numerics;

/// <summary>Directions and steering for 3D vectors. The world is left-handed: y up, +z away from the viewer.</summary>
public static class Vector3Extensions
{
    private const float Tiny = 1e-5f;

    extension(Vector3 vector)
    {
        /// <summary>+y, the way up in the world.</summary>
        public static Vector3 Up => new(0f, 1f, 0f);

        /// <summary>-y.</summary>
        public static Vector3 Down => new(0f, -1f, 0f);

        /// <summary>+x.</summary>
        public static Vector3 Right => new(1f, 0f, 0f);

        /// <summary>-x.</summary>
        public static Vector3 Left => new(-1f, 0f, 0f);

        /// <summary>+z, away from the viewer.</summary>
        public static Vector3 Forward => new(0f, 0f, 1f);

        /// <summary>-z, towards the viewer.</summary>
        public static Vector3 Back => new(0f, 0f, -1f);

        /// <summary>The direction alone; zero for a vector too short to have one.</summary>
        public Vector3 Normalized => vector.Length() is > Tiny and var length ? vector / length : Vector3.Zero;

        /// <summary>The vector seen flat on the screen's plane, without its depth.</summary>
        public Vector2 XY => new(vector.X, vector.Y);

        /// <summary>The vector seen from above, without its height.</summary>
        public Vector2 XZ => new(vector.X, vector.Z);

        /// <summary>
        /// Whether no part is infinite or not a number, as a guard before a bad value spreads through the scene.
        /// </summary>
        public bool IsAllFinite => float.IsFinite(vector.X) && float.IsFinite(vector.Y) && float.IsFinite(vector.Z);

        /// <summary>The vector shortened to <paramref name="max"/> when it is longer; otherwise as it is.</summary>
        public Vector3 ClampLength(float max) => vector.LengthSquared() > max * max ? vector.Normalized * max : vector;

        /// <summary>The point a share of the way from one vector to another; <paramref name="t"/> is clamped to [0, 1].</summary>
        public static Vector3 LerpClamped(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Maths.Clamp01(t));

        /// <summary>
        /// Steps towards a target by at most <paramref name="maxStep"/>, and stops on it rather than overshooting.
        /// </summary>
        public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxStep)
        {
            var distance = Vector3.Distance(current, target);
            return distance <= maxStep || distance == 0f ? target : current + (target - current) * (maxStep / distance);
        }

        /// <summary>The part of <paramref name="value"/> that lies along the axis; zero for a zero axis.</summary>
        public static Vector3 Project(Vector3 value, Vector3 axis) => axis.Normalized * Vector3.Dot(value, axis.Normalized);

        /// <summary>What is left of <paramref name="value"/> once its part along the normal is taken away.</summary>
        public static Vector3 ProjectOnPlane(Vector3 value, Vector3 normal) => value - Vector3.Project(value, normal);

        /// <summary>Degrees between two directions; 0 when either is zero.</summary>
        public static float Angle(Vector3 from, Vector3 to) =>
            from == Vector3.Zero || to == Vector3.Zero
                ? 0f
                : MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to)) * Maths.RadiansToDegrees;

        /// <summary>Turns from one direction to the other while blending their lengths.</summary>
        public static Vector3 Slerp(Vector3 from, Vector3 to, float t)
        {
            t = Maths.Clamp01(t);
            if (from.Length() < Tiny || to.Length() < Tiny)
                return Vector3.Lerp(from, to, t);

            var turn = Quaternion.Slerp(Quaternion.Identity, Quaternion.FromToRotation(from, to), t);
            return turn * from.Normalized * Maths.Lerp(from.Length(), to.Length(), t);
        }

        /// <summary>Turns a vector towards a direction by at most some degrees, keeping its length.</summary>
        public static Vector3 RotateTowards(Vector3 current, Vector3 target, float maxDegrees) =>
            Quaternion.RotateTowards(Quaternion.Identity, Quaternion.FromToRotation(current, target), maxDegrees) * current;

        /// <summary>
        /// As <see cref="Maths.SmoothDamp"/>, for each axis at once; <paramref name="velocity"/> is carried from one step to the
        /// next.
        /// </summary>
        public static Vector3 SmoothDamp(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime,
            float deltaTime) =>
            new(Maths.SmoothDamp(current.X, target.X, ref velocity.X, smoothTime, deltaTime),
                Maths.SmoothDamp(current.Y, target.Y, ref velocity.Y, smoothTime, deltaTime),
                Maths.SmoothDamp(current.Z, target.Z, ref velocity.Z, smoothTime, deltaTime));
    }
}
