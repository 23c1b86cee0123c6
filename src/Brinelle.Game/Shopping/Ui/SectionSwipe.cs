namespace Brinelle.Game.Shopping.Ui;

/// <summary>Recognises a sideways drag over an element, and reports +1 for one to the left and -1 for one to the right.</summary>
public sealed class SectionSwipe
{
    public const float SwipeCapturePx = 24f;
    public const float SwipePagePx = 60f;

    private readonly Element _well;
    private readonly Action<int> _swiped;
    private Vector2? _start;
    private bool _captured;

    private SectionSwipe(Element well, Action<int> swiped)
    {
        _well = well;
        _swiped = swiped;
    }

    public static void Register(Element well, Action<int> swiped)
    {
        var swipe = new SectionSwipe(well, swiped);
        well.PickingMode = PickingMode.Hit;

        // On the way down, so that it hears them whichever card is pressed or holds the pointer.
        well.On<PointerDownEvent>(swipe.Begin, Phase.Trickle);
        well.On<PointerMoveEvent>(swipe.Move, Phase.Trickle);
        well.On<PointerUpEvent>(swipe.End, Phase.Trickle);
        well.On<CaptureLostEvent>(swipe.Abandon);
    }

    public static bool IsSideways(Vector2 travel, float atLeast) =>
        MathF.Abs(travel.X) >= atLeast && MathF.Abs(travel.X) > MathF.Abs(travel.Y);

    private void Begin(PointerDownEvent down) => (_start, _captured) = (down.Position, false);

    private void Move(PointerMoveEvent move)
    {
        // A press that was let go outside the well never reported its end.
        if (!Pointer.IsHeld())
            _start = null;

        if (_captured || _start is not { } start || !IsSideways(move.Position - start, SwipeCapturePx))
            return;

        _captured = true;
        _well.CapturePointer();
    }

    private void End(PointerUpEvent up)
    {
        var travel = _captured ? up.Position - _start : null;
        (_start, _captured) = (null, false);
        _well.ReleasePointer();
        if (travel is { } swipe && IsSideways(swipe, SwipePagePx))
            _swiped(swipe.X < 0f ? 1 : -1);
    }

    private void Abandon(CaptureLostEvent lost)
    {
        if (lost.Target == _well)
            (_start, _captured) = (null, false);
    }
}
