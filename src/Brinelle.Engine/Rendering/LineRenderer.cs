using System.Runtime.InteropServices;

namespace Brinelle.Engine.Rendering;

/// <summary>Draws a line through points in the world, as a strip that faces the viewer.</summary>
public class LineRenderer : Renderer
{
    [ProcessWide]
    private static readonly Material Plain = new("line") { Blend = BlendMode.Alpha, Cull = CullMode.None };

    /// <summary>
    /// The points the line runs through, in order: in the world, or in the object's space when <see cref="Local"/>.
    /// </summary>
    public List<Vector3> Points = [];

    /// <summary>Whether the points are in the object's own space and move with it.</summary>
    public bool Local;

    /// <summary>Lies level, as a wake does, in place of facing the viewer.</summary>
    public bool Flat;

    /// <summary>The width at the first point, in world units.</summary>
    public float Width = 0.1f;

    /// <summary>The colour at the first point.</summary>
    public Color Color = Color.White;

    /// <summary>The width at the last point. Unset: the same all along.</summary>
    public float? EndWidth;

    /// <summary>The colour at the last point. Unset: the same all along.</summary>
    public Color? EndColor;

    private readonly Ribbon _ribbon = new();

    /// <inheritdoc/>
    public override Bounds WorldBounds
    {
        get
        {
            var box = Boxes.Around(CollectionsMarshal.AsSpan(Points));
            return (Local ? box.Transformed(Owner.LocalToWorld) : box).Inflated(Math.Max(Width, EndWidth ?? 0) / 2);
        }
    }

    /// <inheritdoc/>
    public override Material DrawnMaterial => Material ?? Plain;

    /// <inheritdoc/>
    public override bool HasShape => Points.Count > 1;

    /// <inheritdoc/>
    public override Mesh MeshFor(in View view)
    {
        var last = Points.Count - 1;
        _ribbon.Begin(Points.Count);
        for (var i = 0; i <= last; i++)
        {
            var point = WorldPoint(i);
            var direction = WorldPoint(Math.Min(i + 1, last)) - WorldPoint(Math.Max(i - 1, 0));
            var along = Progress(i);
            var width = float.Lerp(Width, EndWidth ?? Width, along);
            var sightLine = Flat ? -Vector3.UnitY : view.SightLine(point);
            _ribbon.Set(i, point, direction, sightLine, width, Color.Lerp(Color, EndColor ?? Color, along));
        }

        return _ribbon.End();
    }

    /// <summary>How far a point has got from the starting width and colour (0) to the ending ones (1).</summary>
    protected virtual float Progress(int index) => index / (Points.Count - 1f);

    private Vector3 WorldPoint(int index) => Local ? Vector3.Transform(Points[index], Owner.LocalToWorld) : Points[index];
}
