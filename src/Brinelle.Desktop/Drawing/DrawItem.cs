namespace Brinelle.Desktop.Drawing;

/// <summary>A renderer that a camera is about to draw, and what decides its turn.</summary>
internal readonly record struct DrawItem(Renderer Renderer, Material Material, Bounds Bounds, float Depth, int Index)
    : IComparable<DrawItem>
{
    private bool IsBlended => Material.Blend != BlendMode.Opaque;

    private int Order => Material.Order + Renderer.Order;

    /// <summary>Opaque things go near to far, so that hidden pixels are never shaded; then blended ones, far to near.</summary>
    public int CompareTo(DrawItem other)
    {
        if (IsBlended != other.IsBlended)
            return IsBlended ? 1 : -1;
        if (Order != other.Order)
            return Order.CompareTo(other.Order);
        if (Depth != other.Depth)
            return IsBlended ? other.Depth.CompareTo(Depth) : Depth.CompareTo(other.Depth);
        return Index.CompareTo(other.Index);
    }
}
