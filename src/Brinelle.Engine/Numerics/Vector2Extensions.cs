namespace Brinelle.Engine.Numerics;

/// <summary>Directions and steering for 2D vectors.</summary>
public static class Vector2Extensions
{
    extension(Vector2 vector)
    {
        /// <summary>The direction alone; zero for a vector too short to have one.</summary>
        public Vector2 Normalized => vector.Length() is > 1e-5f and var length ? vector / length : Vector2.Zero;

        public Vector3 WithZ(float z = 0f) => new(vector, z);

        public Vector2 ClampLength(float max) => vector.LengthSquared() > max * max ? vector.Normalized * max : vector;

        public static Vector2 LerpClamped(Vector2 from, Vector2 to, float t) => Vector2.Lerp(from, to, Maths.Clamp01(t));

        public static Vector2 MoveTowards(Vector2 current, Vector2 target, float maxStep) =>
            Vector3.MoveTowards(current.WithZ(), target.WithZ(), maxStep).XY;
    }
}
