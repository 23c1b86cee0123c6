using Brinelle.Engine.Physics.Geometry;

namespace Brinelle.Engine.Physics;

/// <summary>The broad phase of one query: goes through the colliders whose bounds a probe may touch, layer by layer.</summary>
internal ref struct Candidates(scoped in Probe probe, uint layerBits, Triggers triggers)
{
    private readonly Probe probe = probe;
    private ColliderLayer layer = null!;
    private BoundsTree.Walk walk;

    public bool Next(float limit, out Collider collider)
    {
        while (true)
        {
            while (walk.Next(limit, out int slot))
            {
                collider = layer[slot];
                if (triggers == Triggers.Include || !collider.IsTrigger)
                    return true;
            }

            collider = null!;
            if (layerBits == 0)
                return false;

            layer = Space.LayerOf(BitOperations.TrailingZeroCount(layerBits));
            layerBits &= layerBits - 1;
            walk = layer.Along(probe);
        }
    }
}
