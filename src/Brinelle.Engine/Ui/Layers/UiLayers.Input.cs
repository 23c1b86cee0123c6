namespace Brinelle.Engine.Ui.Layers;

// Routing the pointer and the keyboard. A layer that is pressed holds the pointer until the release, and gets the keyboard.
public static partial class UiLayers
{
    private static IUiLayer? _hovered;
    private static IUiLayer? _pressed;

    /// <summary>The layer that gets the keys.</summary>
    public static IUiLayer? Focused { get; private set; }

    /// <summary>Whether the player is typing into a text field, so that keys should not also steer the game.</summary>
    public static bool IsTyping => Focused is { IsTyping: true };

    /// <summary>
    /// Whether the latest press began on the interface. It stays true even when that press closed the panel it landed on.
    /// </summary>
    public static bool PressBeganOnUi { get; private set; }

    /// <summary>Gives the keyboard to a layer, or to none.</summary>
    public static void Focus(IUiLayer? layer)
    {
        var previous = Focused;
        Focused = layer;
        if (previous is not null && previous != layer)
            Guard(previous, 0, static (target, _) => target.HandleFocusLost());
    }

    /// <summary>Hands this frame's input to the layers; runs before the components' frames.</summary>
    public static void RouteInput()
    {
        RoutePointer();
        for (int i = 0; i < Keyboard.Strokes.Count && Focused is not null; i++)
            Guard(Focused, Keyboard.Strokes[i], static (target, stroke) => target.HandleKey(stroke));
    }

    private static void RoutePointer()
    {
        var under = LayerAt(Pointer.Position);
        var target = _pressed ?? Capturing() ?? under;
        var input = new PointerInput(PointerPhase.Move, Flip(Pointer.Position))
        {
            Delta = new Vector2(Pointer.Delta.X, -Pointer.Delta.Y),
            IsOverLayer = target == under,
        };

        if (_hovered != target)
            Send(_hovered, input with { Phase = PointerPhase.Leave, IsOverLayer = false });
        _hovered = target;
        Send(target, input);

        for (var button = PointerButton.Primary; button <= PointerButton.Middle; button++)
            RouteButton(target, input with { Button = button });
        if (Pointer.Wheel != 0)
            Send(target, input with { Phase = PointerPhase.Wheel, Wheel = Pointer.Wheel });
        if (!Pointer.IsHeld() && !Pointer.IsHeld(PointerButton.Secondary) && !Pointer.IsHeld(PointerButton.Middle))
            _pressed = null;
    }

    private static void RouteButton(IUiLayer? target, PointerInput input)
    {
        if (Pointer.WasPressed(input.Button))
        {
            _pressed = target;
            PressBeganOnUi = target is not null;
            Focus(target);
            Send(target, input with { Phase = PointerPhase.Down });
        }

        if (Pointer.WasReleased(input.Button))
            Send(target, input with { Phase = PointerPhase.Up });
    }

    private static IUiLayer? Capturing() => InOrderAdded.FindLast(static layer => layer.CapturesPointer);

    private static void Send(IUiLayer? layer, PointerInput input)
    {
        if (layer is not null && InOrderAdded.Contains(layer))
            Guard(layer, input, static (target, sent) => target.HandlePointer(sent));
    }

    private static void Forget(IUiLayer layer)
    {
        if (_hovered == layer)
            _hovered = null;
        if (_pressed == layer)
            _pressed = null;
        if (Focused == layer)
            Focused = null;
    }
}
