namespace Brinelle.Game.Effects;

/// <summary>Swells a canvas button while the pointer is over it, and reports the hover for its sound.</summary>
public sealed class ButtonJuice : Component, IHoverTarget
{
    private const float VanishedScale = 1e-10f;

    /// <summary>From the hover's intensity, 0 to 1, to a factor on the scale.</summary>
    public Curve hoverOn = Curve.Linear(0, 1, 1, 1.05f);

    /// <summary>The smoothing time in seconds; 0 for none.</summary>
    public float juiceTime;

    /// <summary>What is scaled; the button itself when unset.</summary>
    [Optional]
    public SceneObject? target;

    public Signal onPointerEnter = new();
    public Signal onPointerExit = new();
    public float enterCooldown = 0.1f;

    private bool isHovering;
    private float hoverIntensity;
    private Vector3 originalScale = Vector3.One;
    private CanvasButton? myButton;
    private float lastEnterTime = -1;

    private bool IsInteractable => myButton is { Interactable: true };

    public void OnPointerEnter(CanvasPointer pointer)
    {
        if (Time.RealNow - lastEnterTime <= enterCooldown || !IsInteractable)
            return;

        isHovering = true;
        onPointerEnter.Raise();
        GameController.Instance?.onButtonHover?.Invoke();
        lastEnterTime = Time.RealNow;
    }

    public void OnPointerExit(CanvasPointer pointer)
    {
        isHovering = false;
        onPointerExit.Raise();
    }

    protected override void OnStarted()
    {
        originalScale = Owner.LocalScale.LengthSquared() < VanishedScale ? Vector3.One : Owner.LocalScale;
        myButton = Get<CanvasButton>();
        target ??= Owner;
    }

    protected override void OnFrame()
    {
        var step = juiceTime > 0 ? 1 - MathF.Exp(-Time.Delta / juiceTime) : 1;
        hoverIntensity = Maths.Lerp(hoverIntensity, IsInteractable && isHovering ? 1 : 0, step);
        target!.LocalScale = originalScale * hoverOn.Evaluate(hoverIntensity);
    }

    protected override void OnDisabled()
    {
        if (isHovering)
            OnPointerExit(CanvasInput.Current);

        hoverIntensity = 0;
        if (HasStarted)
            target!.LocalScale = originalScale;
    }
}
