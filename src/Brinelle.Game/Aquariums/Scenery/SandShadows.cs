/*
 * Refills one preallocated mesh whenever MeshFor is called. It walks the active casters, Lay
 * writes a flat square for each enabled mesh, and Changed is given the counts in use, so squares
 * left from an earlier fill lie beyond them.
 */
namespace Brinelle.Game.Aquariums.Scenery;

/// <summary>Draws a soft patch on the sand under each <see cref="ShadowCaster"/>'s meshes, all in one go.</summary>
public class SandShadows : Renderer
{
    private const int MostPatches = 512;
    private const float Lift = 0.04f;
    private const float Spread = 1.3f;
    private const float Blur = 0.7f;

    /// <summary>The height at which a shadow is half as dark.</summary>
    private const float HalfHeight = 5;

    /// <summary>
    /// Lay and EmptyPatches both follow this corner order, and TwoTriangles indexes into it; change
    /// them together.
    /// </summary>
    private static readonly Vector2[] Corners = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)];
    private static readonly int[] TwoTriangles = [0, 1, 2, 0, 2, 3];

    private Mesh? _mesh;

    public override Bounds WorldBounds => new(Owner.Position, new Vector3(100, 1, 40));

    public override bool HasShape => ShadowCaster.Active.Count > 0;

    public override Mesh MeshFor(in View view)
    {
        _mesh ??= EmptyPatches();
        var patches = 0;
        for (var i = 0; i < ShadowCaster.Active.Count; i++)
        {
            foreach (var caster in ShadowCaster.Active[i].Meshes)
            {
                // The arrays hold 512 patches and never grow, so meshes beyond that get no shadow.
                if (patches < MostPatches && caster.Enabled && caster.Owner.IsActive)
                    Lay(_mesh, patches++, caster.WorldBounds);
            }
        }

        _mesh.Changed(patches * Corners.Length, patches * TwoTriangles.Length);
        return _mesh;
    }

    /// <summary>
    /// Texture coordinates and indices are filled once, since only positions and colours change.
    /// Patch 2 starts at vertex 8 and gets indices 8, 9, 10, 8, 10, 11.
    /// </summary>
    private static Mesh EmptyPatches() => new()
    {
        Positions = new Vector3[MostPatches * Corners.Length],
        Colors = new Color[MostPatches * Corners.Length],
        Uvs = [.. Enumerable.Repeat(Corners, MostPatches).SelectMany(corners => corners)],
        Indices = [.. from patch in Enumerable.Range(0, MostPatches) from i in TwoTriangles select patch * Corners.Length + i],
    };

    private void Lay(Mesh mesh, int patch, Bounds above)
    {
        var sand = Owner.Position.Y;
        // A mesh resting on or sunk into the sand gives 5 / (5 + 0) = 1, and one 5 above it 0.5.
        // The blur added to the size grows meanwhile from 0.7 to about 0.99, so higher meshes cast
        // wider, fainter shadows.
        var darkness = HalfHeight / (HalfHeight + MathF.Max(above.Min.Y - sand, 0));
        var size = above.Size * Spread + new Vector3(Blur / MathF.Sqrt(darkness));
        for (var corner = 0; corner < Corners.Length; corner++)
        {
            var offset = new Vector3(Corners[corner].X - 0.5f, 0, 0.5f - Corners[corner].Y) * size;
            mesh.Positions[patch * Corners.Length + corner] = above.Center with { Y = sand + Lift } + offset;
            mesh.Colors[patch * Corners.Length + corner] = new Color(1, 1, 1, darkness);
        }
    }
}
