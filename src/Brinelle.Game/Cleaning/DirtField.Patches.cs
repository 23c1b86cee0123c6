using static Brinelle.Game.Cleaning.DirtNoise;

namespace Brinelle.Game.Cleaning;

// The patches of grime: each fouls from its core outwards, and the later ones start later.
public sealed partial class DirtField
{
    /// <summary>The span of growth over which the later patches start.</summary>
    private const float OnsetSpread = 2f;

    private const int AttemptsPerPatch = 120;
    private const float SmallestPatchRadius = 2f;

    /// <summary>The share of a patch's radius that must lie inside the glass.</summary>
    private const float EdgeClearance = 0.65f;

    private const float LargestCore = 0.6f;

    /// <summary>The opacities of patches, thin to thick.</summary>
    private static readonly float[] LayerThickness = [0.30f, 0.62f, 1f];

    /// <summary>Gives each cell the earliest rank and the greatest opacity among the patches that reach it.</summary>
    private void GrowBlobs(float[] keys, float[] cap, float[] inside, Blobs blobs, float scale, int seed)
    {
        Array.Fill(keys, Never);
        if (LiveCount == 0)
            return;

        var patches = PlacePatches(inside, blobs);
        BlobsPlaced = patches.Length;
        for (var cell = 0; cell < _live.Length; cell++)
        {
            if (!_live[cell])
                continue;

            var (y, x) = Math.DivRem(cell, Width);
            var coarse = Fbm(2f * scale * x, 2f * scale * y, seed + 313, 2);
            var fine = ValueNoise(5f * scale * x, 5f * scale * y, seed + 913);
            var warp = (0.6f * coarse + 0.7f) * (0.24f * fine + 0.88f);
            var point = CentreOf(cell);
            foreach (var patch in patches)
            {
                var reach = warp * patch.RadiiTo(point);
                if (reach >= 1f)
                    continue;

                keys[cell] = MathF.Min(keys[cell], patch.RankAt(reach));
                cap[cell] = MathF.Max(cap[cell], patch.OpacityAt(reach));
            }
        }
    }

    private Patch[] PlacePatches(float[] inside, Blobs blobs)
    {
        var slots = Math.Max(blobs.count, 1);
        var smallest = MathF.Max(blobs.radiusMin, SmallestPatchRadius);
        var ratio = MathF.Max(blobs.radiusMax, smallest) / smallest;
        var patches = new List<Patch>(slots);
        for (var attempt = 0; attempt < AttemptsPerPatch * slots && patches.Count < slots; attempt++)
        {
            var cell = _rng.Next(CellCount);
            if (!_live[cell])
                continue;

            var radius = smallest * MathF.Pow(ratio, MathF.Pow(_rng.NextFloat(), 1.3f));
            var centre = CentreOf(cell);
            if (inside[cell] >= EdgeClearance * radius && !patches.Exists(other => other.Crowds(centre, radius)))
                patches.Add(DrawPatch(patches.Count, slots, centre, radius, blobs));
        }

        return [.. patches];
    }

    // The order of the draws is part of each aquarium's pattern.
    private Patch DrawPatch(int index, int slots, Vector2 centre, float radius, Blobs blobs)
    {
        var first = Maths.Clamp(blobs.firstCount, 1, slots);
        var onset = index < first ? 0f : (index - first + 0.4f + 0.6f * _rng.NextFloat()) * OnsetSpread / (slots - first);
        var layer = (index + 0.5f) / slots + (_rng.NextFloat() - 0.5f) * 0.3f;
        var opacity = LayerThickness[layer < 0.4f ? 2 : layer < 0.75f ? 1 : 0];
        var (sine, cosine) = MathF.SinCos(_rng.NextFloat() * MathF.PI);
        var stretch = 1f + 0.4f * _rng.NextFloat();
        var core = MathF.Min(MathF.Max(blobs.coreRadius, 0f) / radius, LargestCore);
        return new Patch(centre, radius, onset, opacity, new Vector2(cosine, sine), stretch, core);
    }

    /// <summary>How many patches to place and how large, in cells. Drawn specks under <c>minPatchCells</c> are hidden.</summary>
    public readonly record struct Blobs(
        int count, int firstCount, float radiusMin, float radiusMax, float coreRadius, float minPatchCells);

    /// <summary>An ellipse of grime. A "reach" is a distance from its centre, where 1 is the rim.</summary>
    private sealed record Patch(Vector2 Centre, float Radius, float Onset, float Opacity, Vector2 Axis, float Stretch, float Core)
    {
        public bool Crowds(Vector2 centre, float radius) => Vector2.Distance(centre, Centre) < (radius + Radius) / 2f;

        public float RadiiTo(Vector2 point)
        {
            var away = point - Centre;
            var along = (away.X * Axis.X + away.Y * Axis.Y) / Stretch;
            var across = (away.Y * Axis.X - away.X * Axis.Y) * Stretch;
            return MathF.Sqrt(along * along + across * across) / Radius;
        }

        public float RankAt(float reach) => Onset + MathF.Max(reach - Core, 0f) / (1f - Core);

        public float OpacityAt(float reach) => MathF.Pow(1f - reach * reach, 0.6f) * Opacity;
    }
}
