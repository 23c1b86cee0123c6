namespace Brinelle.Game.Cleaning;

/// <summary>
/// The grime on the glass, as a grid of cells with row 0 at the bottom. Each cell starts to foul at its own rank, so one
/// number, the growth, decides the whole picture. Wiping delays cells, and they foul again in the same order.
/// </summary>
public sealed partial class DirtField : IDisposable
{
    /// <summary>The rank of a cell that never fouls.</summary>
    public const float Never = 1e9f;

    /// <summary>Grime fainter than this doesn't count as dirt that the player can see.</summary>
    public const float VisibleThreshold = 0.15f;

    private const int BisectionSteps = 22;
    private const int DirtyCellDraws = 48;
    private const float DirtyEnough = 0.3f;
    private const float FlashingDrop = 0.08f;

    private float[] _rank = [];
    private float[] _thick = [];
    private float[] _offset = [];
    private float[] _dirt = [];
    private byte[] _hash = [];
    private bool[] _live = [];

    /// <summary>Red is the grime's opacity, green the wetness, blue a random byte and alpha the colour noise.</summary>
    private Color32[] _pixels = [];

    private float _growth;
    private float _soft = 1f;
    private float _growthMax = 1f;
    private float _sumDirt;
    private float _sumVisible;
    private Texture? _texture;
    private SeededRandom _rng = new(0);

    public int Width { get; private set; }
    public int Height { get; private set; }
    public int LiveCount { get; private set; }
    public int Seed { get; private set; }
    public int BlobsPlaced { get; private set; }
    public bool TextureDirty { get; private set; }

    public int CellCount => Width * Height;

    /// <summary>The mean dirt of the cells that can foul, from 0 to 1.</summary>
    public float Coverage => LiveCount > 0 ? MathF.Max(_sumDirt, 0f) / LiveCount : 0f;

    public float VisibleDirt => MathF.Max(_sumVisible, 0f);
    public float Growth => _growth;
    public float GrowthMax => _growthMax;
    public Texture? Texture => _texture;

    /// <summary>Finds the growth at which the coverage reaches the target.</summary>
    public void SetCoverage(float target)
    {
        target = Sat(target);
        var low = 0f;
        var high = target > 0f ? _growthMax : 0f;
        for (var step = 0; step < BisectionSteps && target > 0f; step++)
        {
            var middle = (low + high) / 2f;
            if (MeanDirtAt(middle) < target)
                low = middle;
            else
                high = middle;
        }

        SetGrowth(high);
    }

    /// <summary>With <paramref name="flash"/>, cells that lose their grime gleam wet for a moment.</summary>
    public void SetGrowth(float g, bool flash = true)
    {
        _growth = Maths.Clamp(g, 0f, _growthMax);
        ClearTouched();
        RecomputeAll(flash);
    }

    /// <summary>Removes all grime and forgets every wipe.</summary>
    public void Clear(bool flash)
    {
        Array.Clear(_offset);
        SetGrowth(0f, flash);
    }

    public float DirtAt(int x, int y) => x >= 0 && x < Width && y >= 0 && y < Height ? _dirt[x + y * Width] : 0f;

    /// <summary>When a few draws find none, it gives the centre cell and says whether there is any dirt at all.</summary>
    public bool TryGetRandomDirtyCell(out int x, out int y)
    {
        for (var draw = 0; draw < DirtyCellDraws; draw++)
        {
            (y, x) = Math.DivRem(_rng.Next(CellCount), Width);
            if (DirtAt(x, y) > DirtyEnough)
                return true;
        }

        (x, y) = (Width / 2, Height / 2);
        return _sumDirt > 0f;
    }

    public void Upload()
    {
        if (!TextureDirty || _texture is null)
            return;

        // A texture's rows run from the top.
        for (var y = 0; y < Height; y++)
            Array.Copy(_pixels, y * Width, _texture.Pixels, (Height - 1 - y) * Width, Width);

        _texture.Changed();
        TextureDirty = false;
    }

    public void Dispose()
    {
        // This frees the painter's copy; the pixels go with the last reference.
        _texture?.Changed();
        _texture = null;
    }

    private static float VisibleOf(float opacity) => opacity >= VisibleThreshold ? opacity : 0f;

    private static float Sat(float value) => Maths.Clamp01(value);

    private static byte ToByte(float share) => (byte)(share * byte.MaxValue);

    private float DirtAtGrowth(int cell, float g) => Sat((g - _rank[cell] - _offset[cell]) / _soft);

    private float MeanDirtAt(float g)
    {
        var sum = 0.0;
        for (var cell = 0; cell < _live.Length; cell++)
        {
            if (_live[cell])
                sum += DirtAtGrowth(cell, g);
        }

        return LiveCount > 0 ? (float)(sum / LiveCount) : 0f;
    }

    private void RecomputeAll(bool flashCleared)
    {
        var allDirt = 0.0;
        var allVisible = 0.0;
        for (var cell = 0; cell < _live.Length; cell++)
        {
            if (!_live[cell])
                continue;

            var before = _dirt[cell];
            var after = _dirt[cell] = DirtAtGrowth(cell, _growth);
            _pixels[cell].R = ToByte(after * _thick[cell]);
            allDirt += after;
            allVisible += VisibleOf(after * _thick[cell]);
            if (flashCleared && after < before - FlashingDrop && VisibleOf(before * _thick[cell]) > 0f)
                Flash(cell, before - after, isClean: after <= 0f);
        }

        _sumDirt = (float)allDirt;
        _sumVisible = (float)allVisible;
        TextureDirty = true;
        HideSpecks(flashCleared: false);
    }
}
