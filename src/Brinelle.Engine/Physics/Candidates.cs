using Brinelle.Engine.Physics.Geometry;

namespace Brinelle.Engine.Physics;

/// <summary>The broad phase of one query: goes through the colliders whose bounds a probe may touch, layer by layer.</summary>
internal ref struct Candidates(scoped in Probe probe, uint layerBits, Triggers triggers)
{
    private readonly Probe _probe = probe;
    private ColliderLayer _layer = null!;
    private BoundsTree.Walk _walk;

    public bool Next(float limit, out Collider collider)
    {
        while (true)
        {
            while (_walk.Next(limit, out int slot))
            {
                collider = _layer[slot];
                if (triggers == Triggers.Include || !collider.IsTrigger)
                    return true;
            }

            collider = null!;
            if (layerBits == 0)
                return false;

            _layer = Space.LayerOf(BitOperations.TrailingZeroCount(layerBits));
            layerBits &= layerBits - 1;
            _walk = _layer.Along(_probe);
        }
    }
}
