/*
 * Works out which element a pointer input concerns and sends it the matching events. Handle finds
 * the element under the pointer, updates the hover chain, then passes the input to the captor or,
 * without one, to that element. A primary press is held in _pressed and _active until a release, a
 * takeover or the loss of the element ends it. Handlers may change the capture or the tree while
 * an event is sent, so fields are settled before sending and some are checked again afterwards.
 */
namespace Brinelle.Engine.Ui;

/// <summary>Turns a panel's raw pointer input into element events, and keeps track of hover, press and capture.</summary>
internal sealed class PointerRouter(UiPanel panel)
{
    private const double DoubleClickSeconds = 0.4;

    private readonly List<Element> _hovered = [];
    private readonly List<Element> _active = [];
    private Element? _pressed;
    /// <summary>
    /// NaN equals nothing, so the first input counts as moved.
    /// </summary>
    private Vector2 _position = new(float.NaN);
    private (Element? Target, double Time, int Count) _lastPress;

    public Element? Captor { get; private set; }

    public void Handle(in PointerInput input)
    {
        var position = input.Point / panel.Scale;
        var under = input.IsOverLayer ? panel.Pick(position) : null;
        var moved = position != _position;
        _position = position;
        // While there is a captor, hover goes no deeper than it, and stops at its parent when the
        // pointer is elsewhere. The captor thus looks hovered just while the pointer is over it.
        Hover(Captor is null ? under : Captor.Contains(under) ? Captor : Captor.Parent);

        var target = Captor ?? under;
        if (input.Phase == PointerPhase.Move && moved)
            target?.Send(new PointerMoveEvent { Position = position, Delta = input.Delta / panel.Scale });
        else if (input.Phase == PointerPhase.Down)
            Press(target, input.Button);
        else if (input.Phase == PointerPhase.Up)
            Release(under, input.Button);
        else if (input.Phase == PointerPhase.Wheel)
            target?.Send(new WheelEvent { Position = position, Notches = input.Wheel });
    }

    public void Capture(Element? element)
    {
        if (Captor == element)
            return;

        var previous = Captor;
        Captor = element;
        // Captor is already the new one here, and a handler may change it again; the new element
        // is then not told of a capture it no longer has.
        previous?.Send(new CaptureLostEvent { Position = _position });
        if (Captor == element)
            element?.Send(new CaptureEvent { Position = _position });
    }

    /// <summary>The press has become a drag of something else: what was pressed hears of it, and gets no click.</summary>
    public void TakeOver(Element dragged)
    {
        var pressed = _pressed;
        EndPress();
        if (pressed is not null && pressed != dragged)
        {
            pressed.Send(new PointerCancelEvent { Position = _position });
            // A captor hears of its loss from Capture below; without one, the pressed element has
            // to be told here.
            if (Captor is null)
                pressed.Send(new CaptureLostEvent { Position = _position });
        }
        Capture(dragged);
    }

    public void ForgetDetached()
    {
        _hovered.RemoveAll(element => element.Panel != panel);
        if (_pressed?.Panel != panel)
            EndPress();
        if (Captor is not null && Captor.Panel != panel)
            Capture(null);
    }

    private void Press(Element? target, PointerButton button)
    {
        if (button == PointerButton.Primary)
        {
            // Presses on one target count up, 1, 2, 3, while each follows the last in under 0.4
            // seconds; another target or a longer pause starts again at 1.
            var repeats = target == _lastPress.Target && Time.RealNowPrecise - _lastPress.Time < DoubleClickSeconds;
            _lastPress = (target, Time.RealNowPrecise, repeats ? _lastPress.Count + 1 : 1);
            BeginPress(target);
            // Done before the event below goes out, so a handler that takes the focus keeps it.
            if (panel.Focused?.Contains(target) == false)
                panel.Keys.Focus(null);
        }
        target?.Send(new PointerDownEvent { Position = _position, Button = button, Presses = _lastPress.Count });
    }

    private void Release(Element? under, PointerButton button)
    {
        // Copied first, because EndPress clears the press and a handler may change the capture.
        var (captor, pressed) = (Captor, _pressed);
        var target = captor ?? under;
        if (button == PointerButton.Primary)
            EndPress();

        target?.Send(new PointerUpEvent { Position = _position, Button = button });
        if (button != PointerButton.Primary)
        {
            if (!Input.Pointer.IsHeld())
                Capture(null);
            return;
        }

        Capture(null);
        if (pressed is null)
            return;

        // Whatever looks pressed must learn that the press ended elsewhere.
        if (!pressed.Contains(target) && captor?.YieldsPointer != true)
            pressed.Send(new CaptureLostEvent { Position = _position });

        // Without a captor the click goes to the nearest element holding both ends of the press:
        // down on a button's label and up on its icon clicks the button. A captor is clicked if
        // the pointer is still over it.
        var clicked = captor is null ? CommonAncestor(pressed, under) : captor.Contains(under) ? captor : null;
        // A handler of the events above may have taken the element out of the panel.
        if (clicked?.Panel == panel)
            clicked.Send(new ClickEvent { Position = _position });
    }

    private void BeginPress(Element? target)
    {
        EndPress();
        _pressed = target;
        for (var element = target; element is not null; element = element.Parent)
        {
            _active.Add(element);
            // Disabled elements are listed too, but not marked active.
            element.SetState(ElementState.Active, element.IsEnabledInTree);
        }
    }

    private void EndPress()
    {
        _pressed = null;
        _active.ForEach(static element => element.SetState(ElementState.Active, false));
        _active.Clear();
    }

    /// <summary>The hovered elements are kept from the root inwards.</summary>
    private void Hover(Element? target)
    {
        if (target == (_hovered.Count > 0 ? _hovered[^1] : null))
            return;

        // Going from one row of a list to another, the first row is left and the list stays, as it
        // contains the new target.
        while (_hovered.Count > 0 && _hovered[^1] is var left && !left.Contains(target))
        {
            _hovered.RemoveAt(_hovered.Count - 1);
            left.SetState(ElementState.Hover, false);
            left.Send(new PointerLeaveEvent { Position = _position });
        }
        Enter(target);
        target?.Send(new PointerOverEvent { Position = _position });
    }

    private void Enter(Element? element)
    {
        // The climb ends at an ancestor that is already hovered; the recursion then adds parents
        // before children, as the list's order demands.
        if (element?.Panel != panel || _hovered.Contains(element))
            return;

        Enter(element.Parent);
        _hovered.Add(element);
        element.SetState(ElementState.Hover, true);
        element.Send(new PointerEnterEvent { Position = _position });
    }

    private static Element? CommonAncestor(Element? first, Element? second)
    {
        while (first is not null && !first.Contains(second))
            first = first.Parent;
        return first;
    }
}
