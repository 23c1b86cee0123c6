using System.Runtime.InteropServices;

namespace Brinelle.Engine.Modelling;

/// <summary>How a piece moves in the vertex shader: still at its root and most at its far end.</summary>
internal sealed class Motion
{
    /// <summary>How far the far end swings each way: a fin's flutter, a leaf's sway, a leg's stride.</summary>
    public Vector3 Swing;

    /// <summary>How far the far end rises on the forward stroke, which makes a swing into a step.</summary>
    public float Lift;

    /// <summary>The share by which the piece widens and narrows about its y axis.</summary>
    public float Pulse;

    /// <summary>Moves the piece as a whole, root and all.</summary>
    public bool Rigid;

    /// <summary>Swings to one cycle of the model.</summary>
    public float Rate = 1;
    public float Phase;

    /// <summary>How far the far end trails the root, in cycles, so that a wave runs along the piece.</summary>
    public float Lag;

    /// <summary>How far the mirrored copy runs ahead, in cycles.</summary>
    public float MirrorPhase;

    /// <summary>Weights every vertex that no inner piece's motion has claimed.</summary>
    public void Apply(Surface surface, Vector3 root)
    {
        float reach = surface.Vertices.Select(vertex => Vector3.Distance(vertex.Position, root)).Append(1e-6f).Max();
        foreach (ref var vertex in CollectionsMarshal.AsSpan(surface.Vertices))
        {
            if (vertex.Rate != 0)
                continue;

            float share = Rigid ? 1 : Vector3.Distance(vertex.Position, root) / reach;
            float weight = share * MathF.Sqrt(share);
            vertex.Swing = (Swing + vertex.Position with { Y = 0 } * Pulse) * weight;
            vertex.Lift = Lift * weight;
            vertex.Phase = Phase - Lag * share;
            vertex.Rate = Rate;
        }
    }
}
