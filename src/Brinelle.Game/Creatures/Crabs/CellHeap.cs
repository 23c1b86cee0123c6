namespace Brinelle.Game.Creatures.Crabs;

/// <summary>
/// The cells that a search has yet to look at, cheapest first. Many cells tie, and how ties fall shapes a route, so the
/// order is fixed here and not left to a library.
/// </summary>
internal sealed class CellHeap(int capacity)
{
    private readonly List<(float Priority, int Cell)> _entries = new(capacity);

    public int Count => _entries.Count;

    public void Clear() => _entries.Clear();

    public void Push(float priority, int cell)
    {
        _entries.Add((priority, cell));
        for (int child = Count - 1; child > 0 && IsCheaper(child, (child - 1) / 2); child = (child - 1) / 2)
            Swap(child, (child - 1) / 2);
    }

    public int Pop()
    {
        int cheapest = _entries[0].Cell;
        _entries[0] = _entries[^1];
        _entries.RemoveAt(Count - 1);
        for (int parent = 0, child = 1; child < Count; parent = child, child = 2 * child + 1)
        {
            if (child + 1 < Count && IsCheaper(child + 1, child))
                child++;
            if (!IsCheaper(child, parent))
                break;

            Swap(child, parent);
        }

        return cheapest;
    }

    private bool IsCheaper(int first, int second) => _entries[first].Priority < _entries[second].Priority;

    private void Swap(int first, int second) => (_entries[first], _entries[second]) = (_entries[second], _entries[first]);
}
