namespace Brinelle.Desktop.Drawing;

/// <summary>A renderer that a camera is about to draw, and what decides its turn.</summary>
internal readonly record struct DrawItem(
    Renderer Renderer, Material Material, Bounds Bounds, float Depth, bool IsScenery, int Index) : IComparable<DrawItem>
{
    private bool IsBlended => Material.Blend != BlendMode.Opaque;

    private int Order => Material.Order + Renderer.Order;

    /// <summary>
    /// Scenery, which is opaque and spans much of the view, goes first; then other opaque things. Both go near to far, so
    /// that few hidden pixels are shaded. Blended things follow, far to near.
    /// </summary>
    public int CompareTo(DrawItem other)
    {
        if (IsBlended != other.IsBlended)
            return IsBlended ? 1 : -1;
        if (IsScenery != other.IsScenery)
            return IsScenery ? -1 : 1;
        if (Order != other.Order)
            return Order.CompareTo(other.Order);
        if (Depth != other.Depth)
            return IsBlended ? other.Depth.CompareTo(Depth) : Depth.CompareTo(other.Depth);
        return Index.CompareTo(other.Index);
    }
}
