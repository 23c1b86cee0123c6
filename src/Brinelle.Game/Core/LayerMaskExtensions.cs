namespace Brinelle.Game.Core;

/// <summary>Tests a layer against a mask.</summary>
public static class LayerMaskExtensions
{
    /// <summary>Layer 31 is the sign bit and never counts; <see cref="LayerMask.Contains"/> has no such gap.</summary>
    [NamedSurface]
    public static bool Includes(this LayerMask mask, int layer) => (mask.Bits & (1 << layer)) > 0;
}
