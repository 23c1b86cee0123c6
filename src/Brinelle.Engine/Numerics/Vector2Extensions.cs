namespace Brinelle.Engine.Numerics;

/// <summary>Directions and steering for 2D vectors.</summary>
public static class Vector2Extensions
{
    extension(Vector2 vector)
    {
        /// <summary>The direction alone; zero for a vector too short to have one.</summary>
        public Vector2 Normalized => vector.Length() is > 1e-5f and var length ? vector / length : Vector2.Zero;

        /// <summary>The point in 3D with the same x and y, at depth <paramref name="z"/>.</summary>
        public Vector3 WithZ(float z = 0f) => new(vector, z);

        /// <summary>The vector shortened to <paramref name="max"/> when it is longer; otherwise as it is.</summary>
        public Vector2 ClampLength(float max) => vector.LengthSquared() > max * max ? vector.Normalized * max : vector;

        /// <summary>The point a share of the way from one vector to another; <paramref name="t"/> is clamped to [0, 1].</summary>
        public static Vector2 LerpClamped(Vector2 from, Vector2 to, float t) => Vector2.Lerp(from, to, Maths.Clamp01(t));

        /// <summary>
        /// Steps towards a target by at most <paramref name="maxStep"/>, and stops on it rather than overshooting.
        /// </summary>
        public static Vector2 MoveTowards(Vector2 current, Vector2 target, float maxStep) =>
            Vector3.MoveTowards(current.WithZ(), target.WithZ(), maxStep).XY;
    }
}
