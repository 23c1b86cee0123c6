namespace Brinelle.Game.Creatures.Crabs;

/// <summary>
/// The cells that a search has yet to look at, cheapest first. Many cells tie, and how ties fall shapes a route, so the
/// order is fixed here and not left to a library.
/// </summary>
internal sealed class CellHeap(int capacity)
{
    private readonly List<(float Priority, int Cell)> entries = new(capacity);

    public int Count => entries.Count;

    public void Clear() => entries.Clear();

    public void Push(float priority, int cell)
    {
        entries.Add((priority, cell));
        for (int child = Count - 1; child > 0 && IsCheaper(child, (child - 1) / 2); child = (child - 1) / 2)
            Swap(child, (child - 1) / 2);
    }

    public int Pop()
    {
        int cheapest = entries[0].Cell;
        entries[0] = entries[^1];
        entries.RemoveAt(Count - 1);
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

    private bool IsCheaper(int first, int second) => entries[first].Priority < entries[second].Priority;

    private void Swap(int first, int second) => (entries[first], entries[second]) = (entries[second], entries[first]);
}
