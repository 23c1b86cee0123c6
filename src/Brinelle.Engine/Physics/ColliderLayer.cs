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

    private readonly List<Collider> _colliders = [];
    private readonly List<Bounds> _bounds = [];
    private readonly BoundsTree _tree = new();
    private bool _hasMoved;
    private int _refitsLeft;

    public Collider this[int slot] => _colliders[slot];

    public void Add(Collider collider)
    {
        collider.Slot = _colliders.Count;
        _colliders.Add(collider);
        MarkRegrouped();
    }

    public void Remove(Collider collider)
    {
        Collider last = _colliders[^1];
        last.Slot = collider.Slot;
        _colliders[last.Slot] = last;
        _colliders.RemoveAt(_colliders.Count - 1);
        MarkRegrouped();
    }

    public void MarkMoved() => _hasMoved = true;

    public BoundsTree.Walk Along(scoped in Probe probe)
    {
        if (_hasMoved)
            CatchUp();
        return _tree.Along(probe.Origin, probe.Direction, probe.Extents);
    }

    private void MarkRegrouped()
    {
        _hasMoved = true;
        _refitsLeft = 0;
    }

    private void CatchUp()
    {
        _hasMoved = false;
        _bounds.Clear();
        foreach (Collider collider in _colliders)
            _bounds.Add(collider.Bounds);

        if (_refitsLeft-- > 0)
        {
            _tree.Refit(CollectionsMarshal.AsSpan(_bounds));
            return;
        }

        _tree.Build(CollectionsMarshal.AsSpan(_bounds));
        _refitsLeft = RefitsPerRebuild;
    }
}
