using Brinelle.Game.Core;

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

    private bool _isHovering;
    private float _hoverIntensity;
    private Vector3 _originalScale = Vector3.One;
    private CanvasButton? _myButton;
    private float _lastEnterTime = -1;

    private bool IsInteractable => _myButton is { Interactable: true };

    public void OnPointerEnter(CanvasPointer pointer)
    {
        if (Time.RealNow - _lastEnterTime <= enterCooldown || !IsInteractable)
            return;

        _isHovering = true;
        onPointerEnter.Raise();
        GameController.Instance?.onButtonHover?.Invoke();
        _lastEnterTime = Time.RealNow;
    }

    public void OnPointerExit(CanvasPointer pointer)
    {
        _isHovering = false;
        onPointerExit.Raise();
    }

    protected override void OnStarted()
    {
        _originalScale = Owner.LocalScale.LengthSquared() < VanishedScale ? Vector3.One : Owner.LocalScale;
        _myButton = Get<CanvasButton>();
        target ??= Owner;
    }

    protected override void OnFrame()
    {
        var step = juiceTime > 0 ? 1 - MathF.Exp(-Time.Delta / juiceTime) : 1;
        _hoverIntensity = Maths.Lerp(_hoverIntensity, IsInteractable && _isHovering ? 1 : 0, step);
        target!.LocalScale = _originalScale * hoverOn.Evaluate(_hoverIntensity);
    }

    protected override void OnDisabled()
    {
        if (_isHovering)
            OnPointerExit(CanvasInput.Current);

        _hoverIntensity = 0;
        if (HasStarted)
            target!.LocalScale = _originalScale;
    }
}
