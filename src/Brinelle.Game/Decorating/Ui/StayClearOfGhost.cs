namespace Brinelle.Game.Decorating.Ui;

/// <summary>
/// Near the front glass the window's lower edge pushes the placement bar up over the ghost, which then can't be seen,
/// nor whether it may stand there. The bar goes above the ghost instead, where there is room for it.
/// </summary>
public class StayClearOfGhost : Component
{
    /// <summary>The gap to the ghost and to the window's edges, in pixels.</summary>
    public float margin = 8f;

    private readonly List<MeshRenderer> _renderers = [];
    private DecorationValidityUI? _widget;

    protected override void OnCreated() => _widget = Owner.GetInParents<DecorationValidityUI>();

    protected override void OnLateFrame()
    {
        if (_widget?.FollowedScreenArea(_renderers) is not { } ghost)
            return;

        var bar = Owner.CanvasRect.ScreenArea;
        var isPushedUp = bar.Y < margin + 1f;
        if (!isPushedUp || !bar.Overlaps(ghost))
            return;

        var lift = ghost.YMax + margin - bar.Y;
        if (bar.YMax + lift <= Display.Height - margin)
            Owner.Position += new Vector3(0f, lift, 0f);
    }
}
