namespace Brinelle.Engine.Canvas;

/// <summary>What all controls share: they can be switched off, and show that they are hovered, pressed or off.</summary>
public abstract class CanvasControl : Component, IHoverTarget, IPressTarget
{
    private static readonly Color HoveredShade = new(1.06f, 1.06f, 1.06f);
    private static readonly Color PressedShade = new(0.92f, 0.92f, 0.92f);

    /// <summary>The control's own switch: off, it ignores clicks and looks greyed out.</summary>
    public bool Interactable = true;

    /// <summary>Off for a control that should look the same in every state, such as a backdrop.</summary>
    public bool ShowsState = true;

    /// <summary>Whether the pointer is over the control or anything on it.</summary>
    public bool IsHovered { get; private set; }

    /// <summary>Whether a press with the primary button began on the control and has not yet ended.</summary>
    public bool IsPressed { get; private set; }

    /// <summary>The control's rectangle, made to fill the parent if it had none.</summary>
    public CanvasRect Rect => Owner.CanvasRect;

    /// <summary>Whether neither the control nor a group above it is switched off.</summary>
    public bool IsInteractable => Interactable && CanvasGroup.Combined(Owner).Interactable;

    /// <summary>Multiplies the colours of the control and all below it.</summary>
    internal Color Shade => !ShowsState || !IsHovered || !IsInteractable ? Color.White : IsPressed ? PressedShade : HoveredShade;

    internal bool IsGreyedOut => ShowsState && !IsInteractable;

    /// <summary>How far the face and all on it are pushed down over the lip.</summary>
    internal float Sink => IsPressed && ShowsState ? Get<CanvasImage>()?.Lip ?? 0 : 0;

    /// <inheritdoc/>
    public void OnPointerEnter(CanvasPointer pointer) => IsHovered = true;

    /// <inheritdoc/>
    public void OnPointerExit(CanvasPointer pointer) => IsHovered = false;

    /// <inheritdoc/>
    public virtual void OnPointerDown(CanvasPointer pointer) => IsPressed = Answers(pointer);

    /// <inheritdoc/>
    public void OnPointerUp(CanvasPointer pointer) => IsPressed = false;

    /// <inheritdoc/>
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

    /// <summary>When the control becomes the one that gets the keys.</summary>
    protected internal virtual void OnSelected()
    {
    }

    /// <summary>When the keys go to another control, or to none.</summary>
    protected internal virtual void OnDeselected()
    {
    }

    /// <summary>A key or typed text, while the control is selected.</summary>
    protected internal virtual void OnKey(in KeyStroke stroke)
    {
    }

    /// <summary>What a click with the primary button does, once the control takes it.</summary>
    protected virtual void OnClicked()
    {
    }

    /// <summary>Whether a press of this pointer should act: the primary button, on a control that is not switched off.</summary>
    protected bool Answers(CanvasPointer pointer) => pointer.Button == PointerButton.Primary && IsInteractable;

    /// <inheritdoc/>
    protected override void OnDisabled() => IsHovered = IsPressed = false;
}
