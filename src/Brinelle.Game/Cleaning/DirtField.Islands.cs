namespace Brinelle.Game.Cleaning;

// Small leftovers vanish by themselves, so that nobody has to hunt for the last crumbs.
public sealed partial class DirtField
{
    /// <summary>The red byte from which a cell counts as drawn.</summary>
    private const byte DrawnByte = 31;

    private bool[] _touched = [];
    private bool _anyTouched;
    private int _minPatchCells;

    // Scratch for the flood fills: which cells were visited, and the cells of the island found last.
    private int[] _label = [];
    private int[] _stack = [];

    /// <summary>Removes the islands near the brush with less visible dirt than the limit. Returns the dirt removed.</summary>
    public float PurgeIslands(float maxDirt)
    {
        if (maxDirt <= 0f || !_anyTouched)
            return 0f;

        var removed = 0f;
        Array.Clear(_label);
        for (var cell = 0; cell < _touched.Length; cell++)
        {
            if (!_touched[cell] || !IsUnvisited(cell, drawnOnly: false))
                continue;

            var island = Flood(cell, drawnOnly: false);
            if (VisibleDirtOf(island) < maxDirt)
                removed += Remove(island, flash: true, flashFaint: false);
        }

        removed += HideSpecks(flashCleared: true);
        ClearTouched();
        TextureDirty |= removed > 0f;
        return removed;
    }

    private float HideSpecks(bool flashCleared)
    {
        if (_minPatchCells < 2)
            return 0f;

        var removed = 0f;
        Array.Clear(_label);
        for (var cell = 0; cell < _label.Length; cell++)
        {
            if (!IsUnvisited(cell, drawnOnly: true))
                continue;

            var speck = Flood(cell, drawnOnly: true);
            if (speck.Length < _minPatchCells)
                removed += Remove(speck, flashCleared, flashFaint: true);
        }

        return removed;
    }

    private void ClearTouched()
    {
        if (_anyTouched)
            Array.Clear(_touched);
        _anyTouched = false;
    }

    private bool IsUnvisited(int cell, bool drawnOnly) =>
        _label[cell] == 0 && (drawnOnly ? _pixels[cell].R >= DrawnByte : _dirt[cell] > 0f);

    /// <summary>The cells joined to the first one side by side. The result holds until the next fill.</summary>
    private ReadOnlySpan<int> Flood(int first, bool drawnOnly)
    {
        var count = 0;
        Visit(first);
        for (var next = 0; next < count; next++)
        {
            var cell = _stack[next];
            var (y, x) = Math.DivRem(cell, Width);
            if (x > 0)
                Visit(cell - 1);
            if (x < Width - 1)
                Visit(cell + 1);
            if (y > 0)
                Visit(cell - Width);
            if (y < Height - 1)
                Visit(cell + Width);
        }

        return _stack.AsSpan(0, count);

        void Visit(int cell)
        {
            if (!IsUnvisited(cell, drawnOnly))
                return;

            _label[cell] = 1;
            _stack[count++] = cell;
        }
    }

    private float VisibleDirtOf(ReadOnlySpan<int> cells)
    {
        var sum = 0f;
        foreach (var cell in cells)
            sum += VisibleOf(_dirt[cell] * _thick[cell]);
        return sum;
    }

    private float Remove(ReadOnlySpan<int> cells, bool flash, bool flashFaint)
    {
        var removed = 0f;
        _sumVisible -= VisibleDirtOf(cells);
        foreach (var cell in cells)
        {
            if (flash && (flashFaint || VisibleOf(_dirt[cell] * _thick[cell]) > 0f))
                Flash(cell, _dirt[cell], isClean: true);

            removed += _dirt[cell];
            _offset[cell] = MathF.Max(_offset[cell], _growth - _rank[cell]);
            _dirt[cell] = 0f;
            _pixels[cell].R = 0;
        }

        _sumDirt -= removed;
        return removed;
    }
}
