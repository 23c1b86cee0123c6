/*
 * Each frame picks the canvas elements under the pointer and takes the first hit on the "UI"
 * layer. Subscribers get a hover event for it every frame, and a press event on the frame a button
 * goes down. The pointer object and hit list are reused between frames, so a handler that needs
 * the values later must copy them.
 */
using Brinelle.Game.Core;
using Brinelle.Game.Creatures;

namespace Brinelle.Game.OlderUi;

/// <summary>Reports hovering and presses on the front canvas element of the layer "UI".</summary>
public sealed class UIMouseInput : Component, ICanvasPointer
{
    private const string LayerName = "UI";

    private readonly CanvasPointer _pointer = new();
    private readonly List<CanvasGraphic> _hits = [];

    public event Action<CanvasPointer>? OnHover;

    public event Action<CanvasPointer>? OnClickDown;

    public event Action<CanvasPointer>? OnRightClickDown;

    private static readonly SingleInstance<UIMouseInput> Slot = new();

    public static UIMouseInput? Instance => Slot.Current;

    public SceneObject? LastHit { get; private set; }

    protected override void OnCreated() => Slot.Claim(this);

    protected override void OnFrame() => CheckUIRaycast();

    private void CheckUIRaycast()
    {
        _pointer.Position = Pointer.Position;
        CanvasInput.PickAll(_pointer.Position, _hits);
        // With no such element no event is raised, and LastHit keeps the element from an earlier
        // frame.
        if (_hits.Find(static hit => hit.Owner.Layer == Layers.IndexOf(LayerName)) is not { } front)
            return;

        _pointer.Over = front.Owner;
        OnHover?.Invoke(_pointer);
        // Set after OnHover, so hover handlers still read the previous element here, while press
        // handlers read the current one.
        LastHit = front.Owner;
        if (Pointer.WasPressed())
        {
            OnClickDown?.Invoke(_pointer);
            GameController.Instance?.onButtonClick?.Invoke();
        }

        if (Pointer.WasPressed(PointerButton.Secondary))
            OnRightClickDown?.Invoke(_pointer);
    }
}
