/*
 * Turns touches on an unseen area into a direction that other code reads from the static Value.
 * Pressing moves the pad under the finger, dragging deflects the knob within handleRange, and
 * letting go or switching the component off brings both back to zero.
 */
namespace Brinelle.Game.OlderUi;

/// <summary>The canvas joystick: its pad comes to the finger, and its knob follows the drag.</summary>
public sealed class FishingVirtualJoystick : Component, IPressTarget, IDragTarget
{
    public CanvasRect? background;
    public CanvasRect? handle;

    /// <summary>The unseen area that catches the touches.</summary>
    public CanvasImage? raycastBlocker;

    /// <summary>
    /// The knob's farthest distance from the centre, and the divisor that scales Value.
    /// </summary>
    public float handleRange = 50f;

    private CanvasRect _rectTransform = null!;
    private bool _isActive;

    /// <summary>No longer than 1; zero while nobody holds the joystick.</summary>
    public static Vector2 Value { get; private set; }

    public void OnPointerDown(CanvasPointer pointer)
    {
        if (background is null || raycastBlocker is null)
            return;

        // The pad is moved and the joystick marked active before OnDrag is called, since OnDrag
        // measures from the pad and ignores an inactive joystick.
        background.Position = raycastBlocker.Rect.ScreenToLocal(pointer.Position);
        _isActive = true;
        OnDrag(pointer);
    }

    public void OnDrag(CanvasPointer pointer)
    {
        if (!_isActive)
            return;

        var offset = _rectTransform.ScreenToLocal(pointer.Position);
        // Beyond the range only the direction counts. With a range of 50, an offset of (60, 80) is
        // cut to (30, 40) and gives a Value of (0.6, 0.8).
        Deflect(offset.Length() > handleRange ? offset.Normalized * handleRange : offset);
    }

    public void OnPointerUp(CanvasPointer pointer) => LetGo();

    protected override void OnCreated()
    {
        _rectTransform = background ?? Owner.CanvasRect;
        raycastBlocker?.Color = default;
        raycastBlocker?.TakesPointer = true;
    }

    protected override void OnEnabled()
    {
        background?.Owner.SetActive(true);
        handle?.Owner.SetActive(true);
        LetGo();
    }

    /// <summary>
    /// Value is static and outlives this component, so a joystick switched off in mid-drag would
    /// otherwise go on steering.
    /// </summary>
    protected override void OnDisabled() => LetGo();

    private void LetGo()
    {
        _isActive = false;
        Deflect(Vector2.Zero);
    }

    private void Deflect(Vector2 offset)
    {
        handle?.Position = offset;
        Value = offset / handleRange;
    }
}
