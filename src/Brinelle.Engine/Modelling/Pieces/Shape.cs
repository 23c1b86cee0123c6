using System.Runtime.InteropServices;

namespace Brinelle.Engine.Modelling;

/// <summary>A piece with a surface of its own, which is painted as one picture.</summary>
internal abstract class Shape : Piece
{
    /// <summary>The side from which the paint is put on.</summary>
    public Facing? View;

    /// <summary>Points around the shape.</summary>
    public int? Sides;

    /// <summary>Steps from each of the shape's points to the next.</summary>
    public int? Steps;

    protected virtual Facing DefaultView => Facing.Side;

    protected abstract void Shell(Surface surface);

    protected virtual Skin CreateSkin(Finish finish, Vector2[] paintPoints, float unit) =>
        new(finish, paintPoints, unit) { FadesAlong = (View ?? DefaultView) is Facing.Around or Facing.Top };

    protected override Surface Build(Finish finish)
    {
        var surface = new Surface();
        Shell(surface);
        float unit = Project(surface);
        var skin = CreateSkin(finish, [.. surface.Vertices.Select(vertex => vertex.PaintPoint)], unit);
        foreach (ref var vertex in CollectionsMarshal.AsSpan(surface.Vertices))
            vertex.Skin = skin;
        return surface;
    }

    /// <summary>Gives each vertex its paint point, and returns the length on the shape of one unit of paint.</summary>
    private float Project(Surface surface)
    {
        var view = View ?? DefaultView;
        var (length, girth) = view == Facing.Around ? Unrolled(surface) : (1, 1);
        foreach (ref var vertex in CollectionsMarshal.AsSpan(surface.Vertices))
        {
            var at = vertex.Position;
            vertex.PaintPoint = view switch
            {
                Facing.Side => new Vector2(at.Z, at.Y),
                Facing.Top => new Vector2(at.Z, at.X),
                Facing.Front => new Vector2(at.X, at.Y),
                _ => vertex.PaintPoint * new Vector2(1, girth / length),
            };
        }

        return length;
    }

    private static (float Length, float Girth) Unrolled(Surface surface)
    {
        var rings = surface.Vertices.GroupBy(vertex => vertex.PaintPoint.X, vertex => vertex.Position).ToList();
        float girth = rings.Average(PathLength);
        return (MathF.Max(PathLength(rings.Select(ring => ring.First())), 1e-4f), girth);

        static float PathLength(IEnumerable<Vector3> path) => path.Zip(path.Skip(1), Vector3.Distance).Sum();
    }
}
