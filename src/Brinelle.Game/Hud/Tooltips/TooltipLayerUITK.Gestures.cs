/*
 * Turns the pointer into tooltips in two ways, of which OnFrame runs one by platform. On touch, a
 * press stores what lies under it in _gesture, then becomes a drag, fires a hold or ends as a tap,
 * and _source changes only when a tooltip is revealed or hidden. On hover, _source follows the
 * pointer each frame, and a change of origin restarts the delay.
 */
using Brinelle.Game.Creatures;

namespace Brinelle.Game.Hud;

public partial class TooltipLayerUITK
{
    private readonly TooltipFinder _finder = new();

    [Authored] private float _hoverDelay = 0.25f;
    [Authored] private float _holdDuration = 0.4f;

    /// <summary>Screen pixels that a finger may move before its press is a drag.</summary>
    [Authored] private float _tapMovementThreshold = 20f;

    private Gesture _gesture;
    private float _hoverStart;

    private void UpdateTouch()
    {
        if (IsShowing && !(_source is { } shown && TooltipFinder.IsStillValid(shown)))
        {
            Hide();
            return;
        }

        if (Pointer.WasPressed())
            _gesture = new Gesture
            {
                IsPressed = true,
                Position = Pointer.Position,
                Time = Time.Now,
                Source = _finder.At(Pointer.Position),
            };

        if (_gesture is { IsPressed: true, IsDrag: false } && Pointer.IsHeld())
            FollowPress();

        if (Pointer.WasReleased())
            EndPress();
    }

    private void FollowPress()
    {
        // The distance is from where the press began, not from the last frame. Dropping the source
        // keeps the release from counting as a tap, and IsDrag ends the following until the next
        // press.
        if (Vector2.Distance(Pointer.Position, _gesture.Position) > _tapMovementThreshold)
        {
            HideIfShowing();
            _gesture.IsDrag = true;
            _gesture.Source = null;
        }
        else if (_gesture is { HoldFired: false, Source: { } source } && Time.Now - _gesture.Time >= _holdDuration)
        {
            _gesture.HoldFired = true;
            Reveal(source);
        }
    }

    private void EndPress()
    {
        // A tap on the source that is already showing falls through to the hide below, so a second
        // tap closes it. After a hold neither branch acts, and the tooltip outlasts the finger.
        if (_gesture is { HoldFired: false, Source: { RevealsByTap: true } source }
            && !(IsShowing && _source?.Origin == source.Origin))
            Reveal(source);
        else if (!_gesture.HoldFired)
            HideIfShowing();

        _gesture = default;
    }

    private void HideIfShowing()
    {
        if (IsShowing)
            Hide();
    }

    private void Reveal(TooltipSource source)
    {
        _source = source;
        ShowText(source.Text, _gesture.Position, isTouch: true);
        ShowPrompt(source.Item);
    }

    private void UpdateHover()
    {
        var found = _finder.At(Pointer.Position);
        if (found?.Origin != _source?.Origin)
            _hoverStart = Time.Now;

        _source = found;
        var isHoldingItem = SelectionManager.Instance.OrNull()?.selectedInventoryItem is not null;
        if (found is { } source && Time.Now - _hoverStart >= _hoverDelay)
        {
            ShowText(source.Text, Pointer.Position, isTouch: false);
            if (!isHoldingItem)
                ShowPrompt(source.Item);
            return;
        }

        // Hide would also clear _source, and the next frame would then see a new origin and
        // restart the delay, so that it never ran out.
        HideWindow();
        if (!isHoldingItem)
            ForgetPrompt();
    }

    private struct Gesture
    {
        public bool IsPressed;
        public bool IsDrag;
        public bool HoldFired;
        public Vector2 Position;
        public float Time;
        public TooltipSource? Source;
    }
}
