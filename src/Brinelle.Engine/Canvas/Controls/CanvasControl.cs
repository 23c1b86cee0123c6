namespace Brinelle.Engine.Canvas;

/// <summary>What all controls share: they can be switched off, and show that they are hovered, pressed or off.</summary>
public abstract class CanvasControl : Component, IHoverTarget, IPressTarget
{
    private static readonly Color HoveredShade = new(1.06f, 1.06f, 1.06f);
    private static readonly Color PressedShade = new(0.92f, 0.92f, 0.92f);

    public bool Interactable = true;

    /// <summary>Off for a control that should look the same in every state, such as a backdrop.</summary>
    public bool ShowsState = true;

    public bool IsHovered { get; private set; }

    public bool IsPressed { get; private set; }

    public CanvasRect Rect => Owner.CanvasRect;

    /// <summary>Whether neither the control nor a group above it is switched off.</summary>
    public bool IsInteractable => Interactable && CanvasGroup.Combined(Owner).Interactable;

    /// <summary>Multiplies the colours of the control and all below it.</summary>
    internal Color Shade => !ShowsState || !IsHovered || !IsInteractable ? Color.White : IsPressed ? PressedShade : HoveredShade;

    internal bool IsGreyedOut => ShowsState && !IsInteractable;

    /// <summary>How far the face and all on it are pushed down over the lip.</summary>
    internal float Sink => IsPressed && ShowsState ? Get<CanvasImage>()?.Lip ?? 0 : 0;

    public void OnPointerEnter(CanvasPointer pointer) => IsHovered = true;

    public void OnPointerExit(CanvasPointer pointer) => IsHovered = false;

    public virtual void OnPointerDown(CanvasPointer pointer) => IsPressed = Answers(pointer);

    public void OnPointerUp(CanvasPointer pointer) => IsPressed = false;

    public virtual void OnPointerClick(CanvasPointer pointer)
    {
        if (Answers(pointer))
            OnClicked();
    }

    /// <summary>Does what a click does, if the control would take one.</summary>
    public void Click()
    {
        if (IsActiveAndEnabled && IsInteractable)
            OnClicked();
    }

    protected internal virtual void OnSelected()
    {
    }

    protected internal virtual void OnDeselected()
    {
    }

    protected internal virtual void OnKey(in KeyStroke stroke)
    {
    }

    protected virtual void OnClicked()
    {
    }

    protected bool Answers(CanvasPointer pointer) => pointer.Button == PointerButton.Primary && IsInteractable;

    protected override void OnDisabled() => IsHovered = IsPressed = false;
}
