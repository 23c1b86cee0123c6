using Brinelle.Game.Shopping;

namespace Brinelle.Game.OlderUi;

/// <summary>Passes the drags over the older shop's window on to the shop, which lives elsewhere in the scene.</summary>
public sealed class ShopSwipeArea : Component, IDragTarget
{
    public void OnBeginDrag(CanvasPointer pointer) => Shop.Instance.OnBeginDrag(pointer);

    public void OnDrag(CanvasPointer pointer)
    {
    }

    public void OnEndDrag(CanvasPointer pointer) => Shop.Instance.OnEndDrag(pointer);
}
