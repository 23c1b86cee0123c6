namespace Brinelle.Game.Core;

/// <summary>
/// One spread-out update of the shown tank's children, a batch to a frame. The children are counted afresh before each
/// visit, so fish that leave between two batches shorten the pass instead of ending it on a missing child.
/// </summary>
/// <param name="childrenAtStart">How many children the tank had when the second's tick came.</param>
public sealed class FishUpdatePass(int childrenAtStart)
{
    private readonly int _batchSize = FishUpdateBatches.BatchSize(childrenAtStart);

    /// <summary>The index of the next child to visit.</summary>
    public int Next { get; private set; }

    /// <summary>Whether a child is left to visit among those that the tank has now.</summary>
    public bool HasNext(int childrenNow) => Next < childrenNow;

    /// <summary>Counts a visit.</summary>
    /// <returns>True when the frame's batch is full and the pass waits for the next frame.</returns>
    public bool Visited()
    {
        Next++;
        return Next % _batchSize == 0;
    }
}
