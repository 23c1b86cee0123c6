using Brinelle.Game.Hud;

namespace Brinelle.Game.Decorating.Ui;

/// <summary>
/// Keeps the placement bar in one place at the foot of the window, whatever the ghost does, so that a button is where
/// the finger left it and a drag never runs under the bar. When the ghost comes down behind it, the bar moves up beneath
/// the tips instead, and comes back once the ghost has left the foot of the window.
/// </summary>
public class DockedPlacementBar : Component
{
    /// <summary>The gap to the window's edges, to the tips and to the ghost, in pixels.</summary>
    public float margin = 8f;

    private readonly List<MeshRenderer> _renderers = [];
    private DecorationValidityUI? _widget;
    private bool _isUp;

    protected override void OnCreated() => _widget = Owner.GetInParents<DecorationValidityUI>();

    protected override void OnLateFrame()
    {
        var bar = Owner.CanvasRect.ScreenArea;
        var foot = bar with { X = (Display.Width - bar.Width) / 2f, Y = margin };
        if (_widget?.FollowedScreenArea(_renderers) is { } ghost)
            _isUp = ghost.Overlaps(foot.Inflated(margin));

        var place = _isUp ? foot with { Y = UpperPlace(bar.Height) } : foot;
        Owner.Position += (place.Min - bar.Min).WithZ();
    }

    /// <summary>The bottom edge of the bar when it stands beneath the tips, or beneath the decorations' strip.</summary>
    private float UpperPlace(float height)
    {
        var tips = InfoPanelManager.Instance.OrNull()?.decorationTips is { IsActive: true } shown
            && shown.Get<CanvasRect>() is { } rect ? rect.ScreenArea.Y : float.NaN;
        var strip = UITKPanels.Get<DecorationsPanelUITK>()?.StripBottomScreenPx() ?? -1f;
        var top = float.IsFinite(tips) ? tips : strip >= 0f ? Display.Height - strip : Display.Height;
        return MathF.Max(margin, top - margin - height);
    }
}
