namespace Brinelle.Game.Aquariums;

/// <summary>A cell of the swim space's grid.</summary>
public readonly record struct GridCell(int X, int Y, int Z)
{
    public static GridCell operator +(GridCell a, GridCell b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);

    /// <summary>The cells on the surface of the cube that reaches so far from this one.</summary>
    public IEnumerable<GridCell> Shell(int distance)
    {
        for (var x = -distance; x <= distance; x++)
        {
            for (var y = -distance; y <= distance; y++)
            {
                for (var z = -distance; z <= distance; z++)
                {
                    if (Math.Abs(x) == distance || Math.Abs(y) == distance || Math.Abs(z) == distance)
                        yield return this + new GridCell(x, y, z);
                }
            }
        }
    }
}
