/*
 * Lays out a dirt field as flat arrays with one entry per cell, row by row. Build fixes the size
 * and seed, Allocate empties the state, MarkGlass decides which cells lie on the glass, GrowBlobs
 * receives the rank and thickness arrays, and ThinTowardsEdge drops unreached cells and sets the
 * growth limit. Each step reads what the earlier ones wrote, so their order matters.
 */
using static Brinelle.Game.Cleaning.DirtNoise;

namespace Brinelle.Game.Cleaning;

// Laying out a new field: the frayed edge of the glass, and each cell's rank and thickness.
public sealed partial class DirtField
{
    private const float ShortestRamp = 0.05f;
    private const float ShortestDrying = 0.05f;
    private const float NarrowestBand = 0.5f;
    private const float ThinnestAtEdge = 0.27f;

    /// <summary>Makes a clean field. The same size and seed always give the same one.</summary>
    public void Build(int width, int height, int seed, float rampRadii, float wetFadeSeconds, Feather feather, Blobs blobs)
    {
        Seed = seed;
        Width = Math.Max(width, 1);
        Height = Math.Max(height, 1);
        _soft = MathF.Max(rampRadii, ShortestRamp);
        this._wetFadeSeconds = MathF.Max(wetFadeSeconds, ShortestDrying);
        _minPatchCells = Math.Max(0, Maths.RoundToInt(blobs.minPatchCells));
        Allocate();

        // Noise features grow with the shorter side: at 200 by 100 cells the scale is 1/26. Below
        // about 46 cells the floor of 12 takes over.
        var scale = 1f / MathF.Max(0.26f * Math.Min(Width, Height), 12f);
        var inside = MarkGlass(feather, scale);
        GrowBlobs(keys: _rank, cap: _thick, inside, blobs, scale, seed);
        ThinTowardsEdge(inside, MathF.Max(feather.bandWidth, NarrowestBand), scale);

        Dispose();
        _texture = new Texture(Width, Height) { Name = "DirtField", Filter = TextureFilter.Sharp };
        TextureDirty = true;
        Upload();
    }

    /// <summary>
    /// Needs Seed to be set already, for the random generator. Fresh arrays are all zero, which
    /// together with the zeroed sums makes the field clean.
    /// </summary>
    private void Allocate()
    {
        _rank = new float[CellCount];
        _thick = new float[CellCount];
        _offset = new float[CellCount];
        _dirt = new float[CellCount];
        _wet = new float[CellCount];
        _hash = new byte[CellCount];
        _pixels = new Color32[CellCount];
        _wetList = new int[CellCount];
        _inWetList = new bool[CellCount];
        _live = new bool[CellCount];
        _touched = new bool[CellCount];
        _label = new int[CellCount];
        _stack = new int[CellCount];
        _wetCount = LiveCount = BlobsPlaced = 0;
        _growth = _sumDirt = _sumVisible = 0f;
        _anyTouched = false;
        _rng = new SeededRandom(Seed);
    }

    /// <summary>Marks the cells within a frayed, rounded rectangle, and returns how far inside it each one lies.</summary>
    private float[] MarkGlass(Feather feather, float scale)
    {
        var middle = new Vector2(Width, Height) / 2f;
        // The floor of 0.5 keeps the box at least one cell wide: a width of 10 with a margin of 8
        // would otherwise give 5 - 8 = -3.
        var half = Vector2.Max(middle - new Vector2(MathF.Max(feather.margin, 0f)), new Vector2(0.5f));
        var corner = Maths.Clamp(feather.cornerRadius, 0f, MathF.Min(half.X, half.Y));
        var ragged = MathF.Max(feather.ragged, 0f);
        var inside = new float[CellCount];
        for (var cell = 0; cell < inside.Length; cell++)
        {
            var (y, x) = Math.DivRem(cell, Width);
            var coarse = Fbm(1.6f * scale * x, 1.6f * scale * y, Seed + 5150, 3);
            var fine = ValueNoise(7f * scale * x, 7f * scale * y, Seed + 606);
            // Positive fraying moves the edge inwards. With ragged 4, coarse 0.75 and fine 0.5 it
            // is 1, so a cell 0.8 inside the plain box ends at -0.2 and is not live.
            var fraying = ragged * (coarse - 0.5f) + ragged * (fine - 0.5f) * 0.35f;
            inside[cell] = -(DistanceToRoundedBox(CentreOf(cell) - middle, half, corner) + fraying);
            _live[cell] = inside[cell] > 0f;
            // A first count of the cells on the glass; ThinTowardsEdge counts again once the
            // patches are known.
            LiveCount += _live[cell] ? 1 : 0;
            _hash[cell] = ToByte(Hash01(x, y, Seed + 31));
            // Red starts at 0, below DrawnByte, so no cell counts as drawn yet.
            _pixels[cell] = new Color32(0, 0, _hash[cell], ToByte(ValueNoise(1.5f * scale * x, 1.5f * scale * y, Seed + 4242)));
        }

        return inside;
    }

    /// <summary>Keeps only the cells that a patch reached, and lets their grime thin out along the edge of the glass.</summary>
    private void ThinTowardsEdge(float[] inside, float band, float scale)
    {
        var lastRank = 0f;
        LiveCount = 0;
        for (var cell = 0; cell < _live.Length; cell++)
        {
            _live[cell] &= _rank[cell] < Never;
            if (!_live[cell])
                continue;

            var (y, x) = Math.DivRem(cell, Width);
            var noise = ValueNoise(3f * scale * x, 3f * scale * y, Seed + 777);
            // Noise varies the width of the thin border: for a band of 10 the divisor is 10 cells
            // at noise 0.5, but 5.5 at noise 0.
            var depth = Smooth(Sat(inside[cell] / (band * (0.9f * noise + 0.55f))));
            // Taking the minimum means the edge can only thin a patch, never thicken it.
            _thick[cell] = MathF.Min(_thick[cell], float.Lerp(ThinnestAtEdge, 1f, depth));
            lastRank = MathF.Max(lastRank, _rank[cell]);
            LiveCount++;
        }

        // The limit lies one ramp beyond the highest live rank, so 8 with a ramp of 0.5 gives 8.5;
        // with no live cell it is the ramp alone.
        _growthMax = lastRank + _soft;
    }

    /// <summary>
    /// In a field 10 wide, cell 23 is column 3 of row 2, and its centre is (3.5, 2.5).
    /// </summary>
    private Vector2 CentreOf(int cell) => new(cell % Width + 0.5f, cell / Width + 0.5f);

    /// <summary>Negative inside the box.</summary>
    private static float DistanceToRoundedBox(Vector2 fromMiddle, Vector2 half, float corner)
    {
        // For half (10, 5) and corner 2, the point (10, 0) gives (2, -3) and a distance of 0 + 2 -
        // 2 = 0, on the edge; the middle gives -3 + 0 - 2 = -5.
        var beyond = Vector2.Abs(fromMiddle) - half + new Vector2(corner);
        return MathF.Min(MathF.Max(beyond.X, beyond.Y), 0f) + Vector2.Max(beyond, Vector2.Zero).Length() - corner;
    }

    /// <summary>The soft, rounded edge of the glass. All lengths are in cells.</summary>
    public readonly record struct Feather(float margin, float cornerRadius, float ragged, float bandWidth);
}
