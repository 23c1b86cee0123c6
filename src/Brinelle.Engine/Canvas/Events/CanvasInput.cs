namespace Brinelle.Engine.Canvas;

/// <summary>The pointer and the selected control, shared by all canvases so that a drag can cross from one to another.</summary>
public static partial class CanvasInput
{
    private static readonly List<SceneObject> Hovered = [];
    private static CanvasControl? _selected;

    /// <summary>The pointer as the canvases last saw it; the same object is handed to every handler.</summary>
    public static CanvasPointer Current { get; } = new();

    /// <summary>The control that was pressed last, and gets the keys.</summary>
    public static CanvasControl? Selected => _selected is { IsActiveAndEnabled: true } ? _selected : null;

    internal static bool IsTyping => Selected is CanvasInputField;

    /// <summary>Gives the keys to a control, or to none, telling the one before that it lost them.</summary>
    public static void Select(CanvasControl? control)
    {
        if (control == _selected)
            return;

        var previous = _selected;
        _selected = control;
        previous?.OnDeselected();
        if (control is null)
            return;

        UiLayers.Focus(control.Owner.GetInParents<CanvasRoot>());
        control.OnSelected();
    }

    /// <summary>The graphic that a press at a screen point would land on; none when a document is in front.</summary>
    public static CanvasGraphic? Pick(Vector2 screenPoint) => (UiLayers.LayerAt(screenPoint) as CanvasRoot)?.Pick(screenPoint);

    /// <summary>Lists the graphics of all canvases at a screen point, front first, down to the first document.</summary>
    public static void PickAll(Vector2 screenPoint, List<CanvasGraphic> hits)
    {
        hits.Clear();
        var layers = UiLayers.All;
        for (var i = layers.Count - 1; i >= 0; i--)
        {
            if (layers[i] is CanvasRoot root)
                CanvasPicker.Pick(root, screenPoint, hits);
            else if (layers[i].HitTest(UiLayers.Flip(screenPoint)))
                return;
        }
    }

    internal static void Handle(in KeyStroke stroke) => Selected?.OnKey(stroke);

    internal static void Handle(in PointerInput input)
    {
        Current.Position = UiLayers.Flip(input.Point);
        Current.Delta = new Vector2(input.Delta.X, -input.Delta.Y);
        Current.Wheel = input.Wheel;
        switch (input.Phase)
        {
            case PointerPhase.Move or PointerPhase.Leave:
                Hover(Pick(Current.Position)?.Owner);
                ContinuePress();
                break;
            case PointerPhase.Down when Current.Pressed is null:
                BeginPress(input.Button);
                break;
            case PointerPhase.Up when input.Button == Current.Button:
                EndPress(mayClick: true);
                break;
            case PointerPhase.Wheel:
                Send<IWheelTarget>(Nearest<IWheelTarget>(Current.Over), static (target, pointer) => target.OnWheel(pointer));
                break;
        }
    }

    internal static void DeselectWithin(CanvasRoot root)
    {
        if (_selected?.Owner.GetInParents<CanvasRoot>() == root)
            Select(null);
    }

    /// <summary>A canvas that goes away gets no more input, so whatever was under way on it ends now.</summary>
    internal static void Forget(CanvasRoot root)
    {
        if (_pressedCanvas == root)
            EndPress(mayClick: false);
        if (Current.Over?.IsWithin(root.Owner) == true)
            Hover(null);
        DeselectWithin(root);
    }

    private static void Hover(SceneObject? over)
    {
        Current.Over = over;
        for (var i = Hovered.Count - 1; i >= 0; i = Math.Min(i, Hovered.Count) - 1)
        {
            var left = Hovered[i];
            if (over?.IsWithin(left) == true)
                continue;

            Hovered.RemoveAt(i);
            Send<IHoverTarget>(left, static (target, pointer) => target.OnPointerExit(pointer));
        }

        Enter(over);
    }

    private static void Enter(SceneObject? entered)
    {
        if (entered is null)
            return;

        Enter(entered.Parent);
        if (Hovered.Contains(entered))
            return;

        Hovered.Add(entered);
        Send<IHoverTarget>(entered, static (target, pointer) => target.OnPointerEnter(pointer));
    }

    private static SceneObject? Nearest<T>(SceneObject? from)
    {
        for (; from is not null; from = from.Parent)
        {
            for (var i = 0; i < from.Components.Count; i++)
            {
                if (from.Components[i] is T && from.Components[i].IsActiveAndEnabled)
                    return from;
            }
        }

        return null;
    }

    private static void Send<T>(SceneObject? receiver, Action<T, CanvasPointer> call)
    {
        for (var i = 0; i < receiver?.Components.Count; i++)
        {
            var component = receiver.Components[i];
            try
            {
                if (component.IsActiveAndEnabled && component is T target)
                    call(target, Current);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, component.ToString());
            }
        }
    }
}
