using Brinelle.Game.Creatures.Ui;

namespace Brinelle.Game.Decorating.Ui;

/// <summary>
/// Keeps the placement bar in one place at the foot of the window, whatever the ghost does, so that a button is where
/// the finger left it and a drag never runs under the bar. When the ghost comes down behind it, the bar moves up beneath
/// the tips instead, and comes back once the ghost has left the foot of the window. At the foot it keeps below the front
/// edge of the outlined sand, growing a little smaller where the window leaves it too little room.
/// </summary>
public class DockedPlacementBar : Component
{
    private const float SmallestChange = 0.01f;

    /// <summary>The gap to the window's edges, to the tips and to the ghost, in pixels.</summary>
    public float margin = 8f;

    /// <summary>The smallest the bar gets to leave the outline clear, so that its buttons stay easy to hit.</summary>
    public float smallestScale = 0.8f;

    private readonly List<MeshRenderer> _renderers = [];
    private DecorationValidityUI? _widget;
    private PlacementAreaOutline? _outline;
    private bool _isUp;
    private float _scale = 1f;
    private Vector3 _authoredScale = Vector3.One;

    protected override void OnCreated()
    {
        _widget = Owner.GetInParents<DecorationValidityUI>();
        _authoredScale = Owner.LocalScale;
    }

    protected override void OnLateFrame()
    {
        KeepBelowTheOutline(Owner.CanvasRect.ScreenArea);
        var bar = Owner.CanvasRect.ScreenArea;
        var foot = bar with { X = (Display.Width - bar.Width) / 2f, Y = margin };
        if (_widget?.FollowedScreenArea(_renderers) is { } ghost)
            _isUp = ghost.Overlaps(foot.Inflated(margin));

        var place = _isUp ? foot with { Y = UpperPlace(bar.Height) } : foot;
        Owner.Position += (place.Min - bar.Min).WithZ();
    }

    /// <summary>The scale at which the bar, standing at the foot, leaves the outline's front edge in sight above it.</summary>
    private void KeepBelowTheOutline(Rect bar)
    {
        _outline ??= World.Find<PlacementAreaOutline>();
        var (left, right) = ((Display.Width - bar.Width) / 2f, (Display.Width + bar.Width) / 2f);
        var edge = _outline.OrNull()?.LowestOnScreen(left, right) ?? float.NaN;
        var fullHeight = bar.Height / _scale;
        var room = (edge - 2f * margin) / fullHeight;
        var scale = float.IsFinite(room) && fullHeight > 0f ? Maths.Clamp(room, smallestScale, 1f) : 1f;
        // The edge comes out a hair different from frame to frame, and the bar must not creep with it.
        if (MathF.Abs(scale - _scale) < SmallestChange)
            return;

        Owner.LocalScale = _authoredScale * scale;
        _scale = scale;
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
