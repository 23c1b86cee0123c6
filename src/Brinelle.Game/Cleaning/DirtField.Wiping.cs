namespace Brinelle.Game.Cleaning;

// The sponge's dabs, and the wet gleam that they leave.
public sealed partial class DirtField
{
    /// <summary>How far, in radii, a dab marks cells for the next purge.</summary>
    private const float TouchReach = 1.5f;

    /// <summary>The share of a dab that even the most stubborn cell gives way to.</summary>
    private const float LeastGrip = 0.7f;

    private float[] _wet = [];
    private int[] _wetList = [];
    private bool[] _inWetList = [];
    private int _wetCount;
    private float _wetFadeSeconds = 0.7f;

    public bool HasWetCells => _wetCount > 0;

    /// <summary>Wipes a disc, hardest at its centre. Returns the dirt removed, summed over the cells.</summary>
    public float Brush(float cx, float cy, float radius, float amount)
    {
        if (radius <= 0f || amount <= 0f)
            return 0f;

        var reach = TouchReach * radius;
        var left = Math.Max(Maths.FloorToInt(cx - reach), 0);
        var right = Math.Min(Maths.CeilToInt(cx + reach), Width - 1);
        var top = Math.Min(Maths.CeilToInt(cy + reach), Height - 1);
        var removed = 0f;
        for (var y = Math.Max(Maths.FloorToInt(cy - reach), 0); y <= top; y++)
        {
            for (var x = left; x <= right; x++)
            {
                var squared = new Vector2(x + 0.5f - cx, y + 0.5f - cy).LengthSquared();
                if (squared > reach * reach)
                    continue;

                _touched[x + y * Width] = _anyTouched = true;
                if (squared <= radius * radius)
                    removed += Wipe(x + y * Width, (1f - squared / (radius * radius)) * amount);
            }
        }

        _sumDirt -= removed;
        TextureDirty |= removed > 0f;
        return removed;
    }

    /// <summary>Dries the wet cells. False when there were none.</summary>
    public bool Tick(float dt)
    {
        if (_wetCount == 0)
            return false;

        for (var i = _wetCount - 1; i >= 0; i--)
        {
            var cell = _wetList[i];
            _wet[cell] = MathF.Max(_wet[cell] - dt / _wetFadeSeconds, 0f);
            _pixels[cell].G = ToByte(_wet[cell]);
            if (_wet[cell] > 0f)
                continue;

            _inWetList[cell] = false;
            _wetList[i] = _wetList[--_wetCount];
        }

        return TextureDirty = true;
    }

    private float Wipe(int cell, float amount)
    {
        if (_dirt[cell] <= 0f || _thick[cell] <= 0f)
            return 0f;

        var before = _dirt[cell] * _thick[cell];
        var after = MathF.Max(0f, before - float.Lerp(LeastGrip, 1f, _hash[cell] / 255f) * amount);
        var left = after / _thick[cell];
        var removed = _dirt[cell] - left;
        if (removed <= 0f)
            return 0f;

        _dirt[cell] = left;
        _offset[cell] = _growth - _rank[cell] - left * _soft;
        _sumVisible += VisibleOf(after) - VisibleOf(before);
        _pixels[cell].R = ToByte(after);
        if (VisibleOf(before) > 0f)
            MarkWet(cell, MathF.Min(1f, removed * 2.5f + _wet[cell] + (VisibleOf(after) > 0f ? 0f : 0.5f)));
        return removed;
    }

    /// <summary>Wets a cell that lost grime without being rubbed.</summary>
    private void Flash(int cell, float removed, bool isClean) =>
        MarkWet(cell, MathF.Min(1f, removed * 1.5f + _wet[cell] + (isClean ? 0.4f : 0f)));

    private void MarkWet(int cell, float value)
    {
        _wet[cell] = value;
        _pixels[cell].G = ToByte(value);
        if (_inWetList[cell])
            return;

        _inWetList[cell] = true;
        _wetList[_wetCount++] = cell;
    }
}
