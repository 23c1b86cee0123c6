using System.Runtime.InteropServices;
using Brinelle.Engine.Physics.Geometry;

namespace Brinelle.Engine.Physics;

/// <summary>
/// The active colliders of one layer under one tree, which is brought up to date only when a query asks for the layer.
/// Things that move all the time thus cost nothing to queries about things that stand still.
/// </summary>
internal sealed class ColliderLayer
{
    // Refitting keeps old neighbours together, so the tree slowly loosens as they part.
    private const int RefitsPerRebuild = 120;

    private readonly List<Collider> colliders = [];
    private readonly List<Bounds> bounds = [];
    private readonly BoundsTree tree = new();
    private bool hasMoved;
    private int refitsLeft;

    public Collider this[int slot] => colliders[slot];

    public void Add(Collider collider)
    {
        collider.Slot = colliders.Count;
        colliders.Add(collider);
        MarkRegrouped();
    }

    public void Remove(Collider collider)
    {
        Collider last = colliders[^1];
        last.Slot = collider.Slot;
        colliders[last.Slot] = last;
        colliders.RemoveAt(colliders.Count - 1);
        MarkRegrouped();
    }

    public void MarkMoved() => hasMoved = true;

    public BoundsTree.Walk Along(scoped in Probe probe)
    {
        if (hasMoved)
            CatchUp();
        return tree.Along(probe.Origin, probe.Direction, probe.Extents);
    }

    private void MarkRegrouped()
    {
        hasMoved = true;
        refitsLeft = 0;
    }

    private void CatchUp()
    {
        hasMoved = false;
        bounds.Clear();
        foreach (Collider collider in colliders)
            bounds.Add(collider.Bounds);

        if (refitsLeft-- > 0)
        {
            tree.Refit(CollectionsMarshal.AsSpan(bounds));
            return;
        }

        tree.Build(CollectionsMarshal.AsSpan(bounds));
        refitsLeft = RefitsPerRebuild;
    }
}
