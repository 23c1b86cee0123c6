namespace Brinelle.Game.Fishing;

/// <summary>Builds a coast's ground and the colliders that block casts and fishing spots.</summary>
public partial class Coast
{
    // Ground is built a little way out, so that it dips under the water without a gap.
    private const float Submerged = 0.5f;
    private const int RowsForCollider = 2;
    private const float ColliderHeight = 2f;

    private Mesh BuildGround(ShoreChart chart)
    {
        var corners = new Dictionary<(int, int), int>();
        var positions = new List<Vector3>();
        var distances = new List<Vector2>();
        var indices = new List<int>();

        int Corner(int x, int z)
        {
            if (corners.TryAdd((x, z), positions.Count))
            {
                var point = ShoreChart.PointAt(x, z);
                positions.Add(new Vector3(point.X, HeightAt(chart[x, z]), point.Y));
                distances.Add(new Vector2(-chart[x, z], 0f));
            }

            return corners[(x, z)];
        }

        for (var z = 0; z < ShoreChart.Rows - 1; z++)
        {
            for (var x = 0; x < ShoreChart.Columns - 1; x++)
            {
                if (chart.LeastInCell(x, z) > Submerged)
                    continue;

                var (a, b, c, d) = (Corner(x, z), Corner(x, z + 1), Corner(x + 1, z + 1), Corner(x + 1, z));

                // Cutting each square along the slope's contour keeps banks from looking serrated.
                var cutsFromA = MathF.Abs(chart[x, z] - chart[x + 1, z + 1]) < MathF.Abs(chart[x, z + 1] - chart[x + 1, z]);
                indices.AddRange(cutsFromA ? [a, b, c, a, c, d] : [a, b, d, b, c, d]);
            }
        }

        var ground = new Mesh { Name = Owner.Name, Positions = [.. positions], Uvs = [.. distances], Indices = [.. indices] };
        ground.SmoothNormals();
        return ground;
    }

    /// <summary>Solid strips, since a spot well inland would not touch the ground's own surface.</summary>
    private void BuildColliders(ShoreChart chart)
    {
        for (var z = 0; z < ShoreChart.Rows; z += RowsForCollider)
        {
            for (var x = 0; x < ShoreChart.Columns; x++)
            {
                var first = x;
                while (x < ShoreChart.Columns && chart[x, z] < Submerged)
                    x++;

                if (x > first)
                    AddStrip(ShoreChart.PointAt(first, z), ShoreChart.PointAt(x - 1, z));
            }
        }
    }

    private void AddStrip(Vector2 from, Vector2 to) => land.Owner.Add<BoxCollider>(box =>
    {
        box.Center = new Vector3((from.X + to.X) / 2f, 0f, from.Y);
        box.Size = new Vector3(to.X - from.X + ShoreChart.Spacing, ColliderHeight, RowsForCollider * ShoreChart.Spacing);
    });
}
