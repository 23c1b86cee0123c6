namespace Brinelle.Game.Backend;

/// <summary>A vector, as the backend sends it.</summary>
public sealed class Vector3DTO
{
    public float x;
    public float y;
    public float z;

    public Vector3 ToVector() => new(x, y, z);
}
