/*
 * Turns the pointer events on a card's picture into a tap or a drag that reorders. A press notes
 * its position and, where reordering is allowed, arms the hold: at once on a desktop, after two
 * seconds elsewhere. Movement past the threshold then settles whether this is a drag, and the
 * release acts on the flags gathered so far. Press, release, cancel and lost capture all go
 * through the same reset, so no gesture leaks into the next.
 */
using Brinelle.Game.Social;
using Brinelle.Game.Sound;

namespace Brinelle.Game.Aquariums.Ui;

// A tap on the picture chooses the tank; a long hold lifts the card, to be dropped on another.
public sealed partial class TankCard
{
    public const float HoldToReorderSeconds = 2f;
    public const float DragThresholdPx = 10f;

    private const string HeldClass = "is-held";
    private const string DraggingClass = "is-dragging";

    private bool _pressed;
    private bool _moved;
    private bool _dragging;
    private bool _holdCompleted;
    private Vector2 _pressPosition;
    private ScheduledItem? _holdTimer;

    /// <summary>
    /// Swapping trades creation times, but the main tank is placed by its id, so a swap would not
    /// move it.
    /// </summary>
    private bool CanReorder => !IsFavorite && SocialManager.Instance.OrNull() is not { IsVisiting: true };

    private void ListenForGestures()
    {
        Art.On<PointerEnterEvent>(_ => PlayHover());
        Art.On<PointerDownEvent>(Press);
        Art.On<PointerMoveEvent>(Move);
        Art.On<PointerUpEvent>(Release);
        Art.On<PointerCancelEvent>(_ => ResetGesture());
        Art.On<CaptureLostEvent>(_ => ResetGesture());
    }

    private static void PlayHover()
    {
        if (PlatformProfile.IsDesktop)
            AudioManager.Play(sounds => sounds.shop.hover);
    }

    private void Press(PointerDownEvent down)
    {
        ResetGesture();
        _pressed = true;
        _pressPosition = down.Position;
        if (!CanReorder)
            return;

        if (PlatformProfile.IsDesktop)
            BeginHold();
        else
            _holdTimer = Art.After((long)(HoldToReorderSeconds * 1000), BeginHold);
    }

    private void BeginHold()
    {
        CancelHoldTimer();
        if (!_pressed)
            return;

        // A finished hold alone is not yet a drag: released without movement, it still counts as a
        // tap.
        _holdCompleted = true;
        Root.AddClass(HeldClass);
        // Capture keeps the move and release events coming once the pointer leaves the picture.
        if (!Art.HasPointerCapture)
            Art.CapturePointer();
    }

    private void Move(PointerMoveEvent move)
    {
        if (_dragging)
            Root.Style.Translate = move.Position - _pressPosition;
        // A shift of 9 pixels still leaves a tap, 10 does not.
        if (!_pressed || _dragging || Vector2.Distance(move.Position, _pressPosition) < DragThresholdPx)
            return;

        _moved = true;
        CancelHoldTimer();
        // Movement before the hold is complete gives neither tap nor drag, and the timer stopped
        // above can no longer lift the card.
        _dragging = _holdCompleted;
        Root.SetClass(DraggingClass, _dragging);
    }

    private void Release(PointerUpEvent up)
    {
        // Read before the reset, which clears these flags.
        var (wasTap, wasDrag) = (_pressed && !_moved, _dragging);
        ResetGesture();
        if (wasDrag)
            _list.TrySwapAt(Data, up.Position);
        else if (wasTap)
            AquariumListPanelUITK.SelectCard(this);
    }

    private void ResetGesture()
    {
        CancelHoldTimer();
        _pressed = _moved = _dragging = _holdCompleted = false;
        Root.RemoveClass(HeldClass);
        Root.RemoveClass(DraggingClass);
        Root.Style.Translate = null;
        if (Art.HasPointerCapture)
            Art.ReleasePointer();
    }

    private void CancelHoldTimer()
    {
        _holdTimer?.Pause();
        _holdTimer = null;
    }
}
