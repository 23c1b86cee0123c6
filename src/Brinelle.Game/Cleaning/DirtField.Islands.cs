namespace Brinelle.Game.Cleaning;

// Small leftovers vanish by themselves, so that nobody has to hunt for the last crumbs.
public sealed partial class DirtField
{
    /// <summary>The red byte from which a cell counts as drawn.</summary>
    private const byte DrawnByte = 31;

    private bool[] touched = [];
    private bool anyTouched;
    private int minPatchCells;

    // Scratch for the flood fills: which cells were visited, and the cells of the island found last.
    private int[] label = [];
    private int[] stack = [];

    /// <summary>Removes the islands near the brush with less visible dirt than the limit. Returns the dirt removed.</summary>
    public float PurgeIslands(float maxDirt)
    {
        if (maxDirt <= 0f || !anyTouched)
            return 0f;

        var removed = 0f;
        Array.Clear(label);
        for (var cell = 0; cell < touched.Length; cell++)
        {
            if (!touched[cell] || !IsUnvisited(cell, drawnOnly: false))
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
        if (minPatchCells < 2)
            return 0f;

        var removed = 0f;
        Array.Clear(label);
        for (var cell = 0; cell < label.Length; cell++)
        {
            if (!IsUnvisited(cell, drawnOnly: true))
                continue;

            var speck = Flood(cell, drawnOnly: true);
            if (speck.Length < minPatchCells)
                removed += Remove(speck, flashCleared, flashFaint: true);
        }

        return removed;
    }

    private void ClearTouched()
    {
        if (anyTouched)
            Array.Clear(touched);
        anyTouched = false;
    }

    private bool IsUnvisited(int cell, bool drawnOnly) =>
        label[cell] == 0 && (drawnOnly ? pixels[cell].R >= DrawnByte : dirt[cell] > 0f);

    /// <summary>The cells joined to the first one side by side. The result holds until the next fill.</summary>
    private ReadOnlySpan<int> Flood(int first, bool drawnOnly)
    {
        var count = 0;
        Visit(first);
        for (var next = 0; next < count; next++)
        {
            var cell = stack[next];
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

        return stack.AsSpan(0, count);

        void Visit(int cell)
        {
            if (!IsUnvisited(cell, drawnOnly))
                return;

            label[cell] = 1;
            stack[count++] = cell;
        }
    }

    private float VisibleDirtOf(ReadOnlySpan<int> cells)
    {
        var sum = 0f;
        foreach (var cell in cells)
            sum += VisibleOf(dirt[cell] * thick[cell]);
        return sum;
    }

    private float Remove(ReadOnlySpan<int> cells, bool flash, bool flashFaint)
    {
        var removed = 0f;
        sumVisible -= VisibleDirtOf(cells);
        foreach (var cell in cells)
        {
            if (flash && (flashFaint || VisibleOf(dirt[cell] * thick[cell]) > 0f))
                Flash(cell, dirt[cell], isClean: true);

            removed += dirt[cell];
            offset[cell] = MathF.Max(offset[cell], growth - rank[cell]);
            dirt[cell] = 0f;
            pixels[cell].R = 0;
        }

        sumDirt -= removed;
        return removed;
    }
}
