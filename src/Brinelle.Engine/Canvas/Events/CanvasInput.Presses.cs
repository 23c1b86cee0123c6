/*
 * Carries one press from button down to release, with its state in static fields and in Current.
 * Handle calls BeginPress, then ContinuePress on moves, then EndPress, while Forget ends the press
 * early when its canvas goes away. Both a starting drag and the end go through LiftPress, which
 * empties the receiver.
 */
namespace Brinelle.Engine.Canvas;

// A press becomes a click, or a drag once it has travelled far enough.
public static partial class CanvasInput
{
    private const float DragThresholdPixels = 8;

    private static SceneObject? _pressReceiver;
    private static CanvasRoot? _pressedCanvas;

    private static void BeginPress(PointerButton button)
    {
        Current.Button = button;
        Current.PressPosition = Current.Position;
        Current.Pressed = Current.Over;
        Current.Dragged = button == PointerButton.Primary ? Nearest<IDragTarget>(Current.Over) : null;
        _pressedCanvas = Current.Over?.GetInParents<CanvasRoot>();
        _pressReceiver = Nearest<IPressTarget>(Current.Over);
        // Pressing anything but an interactable control, even empty space, deselects the current
        // one.
        Select(_pressReceiver?.Get<CanvasControl>() is { IsInteractable: true } control ? control : null);
        Send<IPressTarget>(_pressReceiver, static (target, pointer) => target.OnPointerDown(pointer));
    }

    private static void ContinuePress()
    {
        if (Current.Dragged is null || Current.Delta == Vector2.Zero)
            return;

        // Measured from the press point: 5 across and 6 up (about 7.8) is no drag yet, 6 and 6
        // (about 8.5) is.
        if (!Current.IsDragging && Vector2.Distance(Current.Position, Current.PressPosition) >= DragThresholdPixels)
        {
            Current.IsDragging = true;
            // An object that takes both presses and drags keeps its press until release.
            if (_pressReceiver != Current.Dragged)
                LiftPress();
            Send<IDragTarget>(Current.Dragged, static (target, pointer) => target.OnBeginDrag(pointer));
        }

        if (Current.IsDragging)
            Send<IDragTarget>(Current.Dragged, static (target, pointer) => target.OnDrag(pointer));
    }

    private static void EndPress(bool mayClick)
    {
        // Cleared before any handler runs, so one that removes the canvas can't make Forget end
        // this press again.
        _pressedCanvas = null;
        var receiver = LiftPress();
        if (Current.IsDragging)
        {
            if (mayClick)
                Send<IDropTarget>(Nearest<IDropTarget>(Current.Over), static (target, pointer) => target.OnDrop(pointer));
            Send<IDragTarget>(Current.Dragged, static (target, pointer) => target.OnEndDrag(pointer));
        }
        else if (mayClick && receiver == Nearest<IPressTarget>(Current.Over))
        {
            Send<IPressTarget>(receiver, static (target, pointer) => target.OnPointerClick(pointer));
        }

        (Current.Pressed, Current.Dragged, Current.IsDragging) = (null, null, false);
    }

    private static SceneObject? LiftPress()
    {
        var receiver = _pressReceiver;
        // Emptied before the call, so a nested EndPress finds no receiver and OnPointerUp isn't
        // repeated.
        _pressReceiver = null;
        Send<IPressTarget>(receiver, static (target, pointer) => target.OnPointerUp(pointer));
        return receiver;
    }
}
