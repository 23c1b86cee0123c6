namespace Brinelle.Game.Fishing;

/// <summary>The distance to the shore, measured on a grid over everything that the trip's camera can see.</summary>
public sealed class ShoreChart
{
    public const int Columns = 136;
    public const int Rows = 116;
    public const float Spacing = 1f;

    // The range of distances that the picture holds; shaders/include/coast.glsl reads it back.
    private const float Inland = -2f;
    private const float Offshore = 18f;

    private readonly float[] _distances = new float[Columns * Rows];

    public ShoreChart(Func<Vector2, float> distanceToShore)
    {
        Array.Fill(_distances, float.MaxValue);
        Include(distanceToShore);
    }

    public static Vector2 Size => new Vector2(Columns, Rows) * Spacing;

    /// <summary>The near left corner (x, z).</summary>
    public static Vector2 Origin => new(-68f, -60f);

    /// <summary>For shaders: the corner, and one over the size.</summary>
    public static Vector4 Mapping => new(Origin, 1f / Size.X, 1f / Size.Y);

    public float this[int x, int z] => _distances[z * Columns + x];

    public static Vector2 PointAt(int x, int z) => Origin + new Vector2(x + 0.5f, z + 0.5f) * Spacing;

    /// <summary>Adds more shores; each point keeps the distance to the nearest.</summary>
    public void Include(Func<Vector2, float> distanceToShore)
    {
        for (var i = 0; i < _distances.Length; i++)
            _distances[i] = MathF.Min(_distances[i], distanceToShore(PointAt(i % Columns, i / Columns)));
    }

    public float LeastInCell(int x, int z) =>
        MathF.Min(MathF.Min(this[x, z], this[x + 1, z]), MathF.Min(this[x, z + 1], this[x + 1, z + 1]));

    public Texture Paint()
    {
        var picture = new Texture(Columns, Rows) { Name = nameof(ShoreChart) };
        for (var i = 0; i < _distances.Length; i++)
            picture.Pixels[i] = new Color(Maths.InverseLerp(Inland, Offshore, _distances[i]), 0f, 0f, 1f);

        return picture;
    }
}
