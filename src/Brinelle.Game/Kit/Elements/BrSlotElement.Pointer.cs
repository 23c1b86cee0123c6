/*
 * Turns pointer events on the body into clicks, hovers and drags. A press is remembered in
 * _pressed and becomes either a click on release or, once it has moved far enough, a drag with the
 * pointer captured. EndDrag is the single way out of a drag, whether by release, cancellation or
 * loss of the pointer.
 */
namespace Brinelle.Game.Kit;

// Positions are in panel points.
public partial class BrSlotElement
{
    /// <summary>
    /// The limit itself counts: a move of 6 across and 8 down is exactly 10 and starts a drag.
    /// </summary>
    public const float DragThresholdPx = 10f;

    private const string PressedClass = "is-pressed";

    private bool _pressed;
    private bool _dragging;
    private PointerButton _pressButton;
    private Vector2 _pressPos;

    public event Action<int, PointerButton>? Clicked;
    public event Action<int>? HoverEntered;
    public event Action<int>? HoverExited;
    public event Action<int, PointerButton, Vector2>? DragStarted;
    public event Action<Vector2>? DragMoved;

    /// <summary>A cancelled drag ends where it began.</summary>
    public event Action<int, Vector2>? DragEnded;

    /// <summary>
    /// Does nothing unless a drag is under way, so it may be called at any time.
    /// </summary>
    public void CancelActiveDrag()
    {
        if (_dragging)
            EndDrag(_pressPos);
    }

    private void ListenToPointer()
    {
        Body.On<PointerDownEvent>(OnPointerDown);
        Body.On<PointerMoveEvent>(OnPointerMove);
        Body.On<PointerUpEvent>(OnPointerUp);
        Body.On<CaptureLostEvent>(OnPressLost);
        Body.On<PointerCancelEvent>(OnPressLost);
        Body.On<PointerEnterEvent>(_ => HoverEntered?.Invoke(Index));
        Body.On<PointerLeaveEvent>(OnPointerLeave);
    }

    private void OnPointerDown(PointerDownEvent down)
    {
        // A second button during a drag must not overwrite the press; the secondary one cancels
        // the drag.
        if (_dragging)
        {
            if (down.Button == PointerButton.Secondary)
                CancelActiveDrag();
            return;
        }

        _pressed = true;
        _pressButton = down.Button;
        _pressPos = down.Position;
        Body.AddClass(PressedClass);
    }

    private void OnPointerMove(PointerMoveEvent move)
    {
        if (_dragging)
        {
            DragMoved?.Invoke(move.Position);
            return;
        }

        // A secondary press can only become a click.
        if (!_pressed || _pressButton == PointerButton.Secondary || Vector2.Distance(move.Position, _pressPos) < DragThresholdPx)
            return;

        _dragging = true;
        Body.RemoveClass(PressedClass);
        // Captured so that moves and the release still arrive outside the body.
        Body.CapturePointer();
        DragStarted?.Invoke(Index, _pressButton, move.Position);
    }

    private void OnPointerUp(PointerUpEvent up)
    {
        if (_dragging)
        {
            EndDrag(up.Position);
            return;
        }

        // After a cancelled drag _pressed is already false, so the releases that follow don't
        // count as clicks.
        var wasPressed = _pressed;
        EndPress();
        if (wasPressed)
            Clicked?.Invoke(Index, up.Button);
    }

    private void OnPressLost(PointerEvent lost)
    {
        CancelActiveDrag();
        EndPress();
    }

    private void OnPointerLeave(PointerLeaveEvent leave)
    {
        // Only the look goes. The press itself lives on, and still clicks if the pointer returns
        // and is released here.
        Body.RemoveClass(PressedClass);
        HoverExited?.Invoke(Index);
    }

    private void EndPress()
    {
        _pressed = false;
        Body.RemoveClass(PressedClass);
    }

    private void EndDrag(Vector2 position)
    {
        // Cleared before the capture is released and listeners are called, so that a lost-capture
        // event or a nested cancel can't end the drag twice.
        _dragging = false;
        EndPress();
        Body.ReleasePointer();
        DragEnded?.Invoke(Index, position);
    }
}
