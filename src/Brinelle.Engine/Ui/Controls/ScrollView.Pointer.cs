/*
 * Turns pointer presses, moves, releases and wheel notches into scroll offsets. A press notes its
 * point, a long enough move takes the pointer over and scrolls with it, and a release may hand the
 * measured speed on to coasting. The wheel feeds the same coasting with a stronger friction, so
 * _friction also tells which of the two is under way. All movement ends in MoveTo, which clamps
 * the offset.
 */
namespace Brinelle.Engine.Ui;

public partial class ScrollView
{
    /// <summary>A little more than draggable items ask for, so that they get the first say.</summary>
    private const float DragThreshold = 12;

    private const float WheelStep = 120;

    /// <summary>Coasting loses speed at this rate each second, and so ends after speed / rate points.</summary>
    private const float FlickFriction = 3.5f;

    private const float WheelFriction = 18;
    private const float RestingSpeed = 20;

    /// <summary>A press on content that moves faster than this only stops it.</summary>
    private const float CatchingSpeed = 300;

    /// <summary>A pointer that rested this long before its release throws nothing.</summary>
    private const double FlickSeconds = 0.1;

    private readonly ScheduledItem _coasting;
    private Vector2? _pressPoint;
    private bool _isDragging;
    private double _lastDragTime;
    private float _speed;
    private float _friction;
    private float _thumbGrip;

    private void ListenToPointer()
    {
        On<PointerDownEvent>(Press, Phase.Trickle);
        On<PointerMoveEvent>(Drag);
        On<PointerUpEvent>(Release, Phase.Trickle);
        // Only the loss of this view's own capture ends the drag; one that concerns an element
        // inside it leaves the flag alone.
        On<CaptureLostEvent>(lost => _isDragging &= lost.Target != this);
        On<WheelEvent>(Wheel);
        _bar.On<PointerDownEvent>(GrabBar);
        _bar.On<PointerMoveEvent>(DragBar);
    }

    private void Press(PointerDownEvent down)
    {
        if (down.Button != PointerButton.Primary)
            return;

        // Read before StopCoasting clears the speed. Coasting from the wheel never counts, as its
        // friction differs.
        var isCatching = _coasting.IsActive && _friction == FlickFriction && Math.Abs(_speed) > CatchingSpeed;
        StopCoasting();
        _pressPoint = PanelToLocal(down.Position);
        if (!isCatching)
            return;
        BeginDrag();
        down.Stop();
    }

    private void Drag(PointerMoveEvent move)
    {
        if (_pressPoint is not { } from)
            return;
        if (!Input.Pointer.IsHeld() && !Input.Pointer.WasReleased())
        {
            _pressPoint = null;
            return;
        }

        var point = PanelToLocal(move.Position);
        if (!_isDragging && MayStartDrag(point - from))
            BeginDrag();
        if (!_isDragging)
            return;

        var step = Along(from - point);
        MoveTo(_offset + step);
        // Each step's speed is averaged with the earlier one, which evens out jitter; the floor on
        // the time keeps a zero delta from dividing.
        _speed = float.Lerp(_speed, step / Math.Max(Time.RealDelta, 0.001f), 0.5f);
        (_pressPoint, _lastDragTime) = (point, Time.RealNowPrecise);
    }

    private bool MayStartDrag(Vector2 moved)
    {
        var along = Math.Abs(Along(moved));
        // True when the move along the scroll axis exceeds the one across: 14 along and 5 across
        // gives 28 > 19.
        var isMostlyAlong = along * 2 > Math.Abs(moved.X) + Math.Abs(moved.Y);
        var isPointerFree = Panel?.Pointer.Captor is null or { YieldsPointer: true };
        return along >= DragThreshold && isMostlyAlong && MaxOffset > 0 && isPointerFree;
    }

    private void BeginDrag()
    {
        Panel?.Pointer.TakeOver(this);
        _isDragging = true;
    }

    private void Release(PointerUpEvent up)
    {
        if (up.Button != PointerButton.Primary)
            return;
        if (_isDragging && Time.RealNowPrecise - _lastDragTime < FlickSeconds)
            StartCoasting(_speed, FlickFriction);
        (_pressPoint, _isDragging) = (null, false);
    }

    private void Wheel(WheelEvent wheel)
    {
        if (MaxOffset <= 0)
            return;

        var underWay = _coasting.IsActive && _friction == WheelFriction ? _speed : 0;
        // Coasting covers speed / friction, so a notch adds 120 * 18 = 2160 to the speed and about
        // 120 points to the way. Adding to a wheel motion under way keeps its remaining distance.
        StartCoasting(underWay - wheel.Notches * WheelStep * WheelFriction, WheelFriction);
        wheel.Stop();
    }

    private void StartCoasting(float speed, float friction)
    {
        (_speed, _friction) = (speed, friction);
        _coasting.Resume();
    }

    private void StopCoasting()
    {
        _speed = 0;
        _coasting.Pause();
    }

    private void Coast()
    {
        var kept = MathF.Exp(-_friction * Time.RealDelta);
        // The exact distance under exponential decay, so the way covered does not depend on the
        // frame rate.
        var wanted = _offset + _speed * (1 - kept) / _friction;
        _speed *= kept;
        MoveTo(wanted);
        // A clamped offset differs from the wanted one, which means an end was reached.
        if (_offset != wanted || Math.Abs(_speed) < RestingSpeed)
            StopCoasting();
    }

    private void GrabBar(PointerDownEvent down)
    {
        if (down.Button != PointerButton.Primary)
            return;

        // Pressed beside the thumb, the bar brings the thumb's middle under the pointer; pressed
        // on it, the thumb keeps its place under the pointer.
        _thumbGrip = down.Target == _thumb ? Along(_thumb.PanelToLocal(down.Position)) : Along(_thumb.Layout.Size) / 2;
        Panel?.Pointer.TakeOver(_bar);
        DragBar(down);
    }

    private void DragBar(PointerEvent pointer)
    {
        var travel = Along(_bar.Layout.Size - _thumb.Layout.Size);
        // With a bar of 200, a thumb of 50 and a grip of 25, a pointer at 100 gives 75 / 150, half
        // of MaxOffset.
        if (_bar.HasPointerCapture && travel > 0)
            Offset = (Along(_bar.PanelToLocal(pointer.Position)) - _thumbGrip) / travel * MaxOffset;
    }
}
