/*
 * Owns the tooltip window: its elements, its text and its place on the screen. Each frame OnFrame
 * lets the touch or hover code pick a source, which reaches ShowText, and then updates the prompt.
 * ShowText writes the text, marks the window visible and calls Position, which runs again whenever
 * the window's geometry changes. The visible class is the only record that a tooltip is showing,
 * and Hide clears window, prompt and source together.
 */
namespace Brinelle.Game.Hud;

/// <summary>
/// Shows the tooltip of whatever the finger rests on, and the prompt that follows a held item. Nobody calls it: it
/// looks under the pointer by itself, in documents and on canvases.
/// </summary>
public partial class TooltipLayerUITK : UitkPanel
{
    private const int DefaultSortingOrder = 31;
    private const string VisibleClass = "is-visible";

    /// <summary>From the pointer to the window's bottom left corner, in panel points.</summary>
    [Authored] private Vector2 _pointerOffset = new(34f, 0f);

    /// <summary>Keeps the window clear of the finger.</summary>
    [Authored] private float _touchClearance = 48f;

    private Element _safeArea = new();
    private Element _window = new();
    private Label _title = new();
    private Label _description = new();
    private TooltipSource? _source;
    private string? _shownText;
    private Vector2 _anchor;
    private bool _anchorIsTouch;

    private static readonly SingleInstance<TooltipLayerUITK> Slot = new();

    public static TooltipLayerUITK? Instance => Slot.Current;

    public bool IsShowing => _window.HasClass(VisibleClass);

    protected override int? SortingOrder => DefaultSortingOrder;

    public override PanelRole Role => PanelRole.AlwaysOn;

    public override void CloseAsPanel() => Hide();

    public void Hide()
    {
        HideWindow();
        ForgetPrompt();
        // Without a source, a hover has to wait its whole delay again.
        _source = null;
    }

    protected override void OnCreated() => Slot.Claim(this);

    protected override void OnDestroyed() => Slot.Release(this);

    protected override void OnShown()
    {
        _safeArea = Find("safe-area");
        _window = Find("tooltip-window");
        _title = Find<Label>("tooltip-title");
        _description = Find<Label>("tooltip-desc");
        _prompt = Find("tooltip-prompt");
        _promptText = Find<Label>("tooltip-prompt-text");
        _window.On<GeometryEvent>(_ => Position());
        // The labels have just been looked up, so the text must be written again even if it is the
        // same as before.
        _shownText = null;
        _source = null;
        _gesture = default;
    }

    protected override void OnFrame()
    {
        if (PlatformProfile.IsMobile)
            UpdateTouch();
        else
            UpdateHover();

        // This comes last, so that what it decides for a held item stands for the frame.
        UpdatePrompt();
    }

    protected override void OnLanguageSwitched()
    {
        _finder.ForgetTranslation();
        Hide();
    }

    protected override void OnPlatformChanged()
    {
        Hide();
        // A press begun under the old platform must not go on as a hold or a tap.
        _gesture = default;
    }

    private void HideWindow() => _window.RemoveClass(VisibleClass);

    private void ShowText(string? text, Vector2 screenPoint, bool isTouch)
    {
        if (string.IsNullOrEmpty(text))
        {
            HideWindow();
            return;
        }

        if (text != _shownText)
            WriteText(_shownText = text);

        _anchor = screenPoint;
        _anchorIsTouch = isTouch;
        // The class goes on before Position, which returns at once for a window that isn't
        // showing.
        _window.AddClass(VisibleClass);
        Position();
    }

    private void WriteText(string text)
    {
        // Only the first # divides: "Carp#Eats #1 food" gives the title "Carp" and the description
        // "Eats #1 food".
        var parts = text.Split('#', 2);
        _title.Text = parts[0];
        _description.Text = parts.Length > 1 ? parts[1] : "";
        _window.SetClass("is-detailed", _description.Text.Length > 0);
    }

    private void Position()
    {
        if (!IsShowing || _window.Panel is not { } panel)
            return;

        var size = _window.Layout.Size;
        // A window that was just shown may have no layout yet. It stays invisible until the
        // geometry event brings its size, so it doesn't flash in the wrong place.
        var isMeasured = size.X > 0.01f && !float.IsNaN(size.Y);
        _window.Style.Visibility = isMeasured ? Visibility.Visible : Visibility.Hidden;
        if (!isMeasured)
            return;

        // For touch, a window of 200 by 80 gets its top left corner 100 left of the finger and 48
        // + 80 = 128 above it. For a mouse, it is 34 to the right and 80 above.
        var offset = _anchorIsTouch ? new Vector2(-size.X / 2f, -_touchClearance) : _pointerOffset;
        PlaceWithin(_window, UitkScreenUtils.ScreenToPanel(panel, _anchor) + offset - new Vector2(0f, size.Y), SafeBounds());
    }

    private Rect SafeBounds()
    {
        // Written as a negation so that a NaN width, from an area not laid out yet, also falls
        // back to the root.
        if (!(_safeArea.Layout.Width > 0.01f))
            return Root.Layout;

        var content = _safeArea.ContentRect;
        return new Rect(_safeArea.WorldRect.Min + content.Min, Vector2.Max(content.Size, Vector2.Zero));
    }

    /// <summary>By translation, because a box laid out near the right edge would wrap into the little room left there.</summary>
    private static void PlaceWithin(Element box, Vector2 corner, Rect bounds)
    {
        // A box of 200 in bounds from 0 to 1000 starts at 800 at most. One larger than the bounds
        // starts at their minimum, and one with no measured width is placed unclamped.
        var furthest = Vector2.Max(bounds.Min, bounds.Max - box.Layout.Size);
        box.Style.Translate = float.IsNaN(furthest.X) ? corner : Vector2.Clamp(corner, bounds.Min, furthest);
    }
}
