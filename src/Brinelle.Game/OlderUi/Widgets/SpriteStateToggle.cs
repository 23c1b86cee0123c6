/*
 * Keeps one boolean and mirrors it in the target's active state and in a sprite, drawn by a canvas
 * image, a world quad or both. Creation picks the starting value without raising events. After
 * that, Toggle, TurnOn, TurnOff and button clicks all go through SetIsOn, which applies the state
 * and then notifies listeners.
 */
using Brinelle.Game.Settings;

namespace Brinelle.Game.OlderUi;

/// <summary>An on/off switch, shown by a sprite and by whether its target is active.</summary>
public sealed class SpriteStateToggle : Component, IOptionToggle
{
    private const string SpriteValue = "_BaseMap";

    [Optional]
    public SceneObject? target;

    public bool isOn;
    public InitialStateMode initialState = InitialStateMode.UseTargetActiveState;
    public bool applyOnCreation = true;

    [Optional]
    public CanvasButton? button;

    [Optional]
    public CanvasImage? targetImage;

    /// <summary>A quad in the world that shows the sprite.</summary>
    [Optional]
    public MeshRenderer? targetSpriteRenderer;

    [Optional]
    public Picture? onSprite, offSprite;

    /// <summary>
    /// When true, a state without a sprite leaves the previous picture showing; when false, it
    /// clears the image and disables the quad's renderer.
    /// </summary>
    public bool preserveSpriteWhenMissing = true;
    public Signal onTurnedOn = new();
    public Signal onTurnedOff = new();
    public SpriteStateToggleBoolEvent onValueChanged = new();

    /// <summary>Where the state comes from when the toggle is created.</summary>
    public enum InitialStateMode
    {
        UseSerializedValue,
        UseTargetActiveState,
        ForceOn,
        ForceOff,
    }

    public bool IsOn => isOn;

    public void Toggle() => SetIsOn(!isOn);

    [NamedSurface]
    public void TurnOn() => SetIsOn(true);

    [NamedSurface]
    public void TurnOff() => SetIsOn(false);

    /// <summary>Always applies the state, but raises events only when it has changed.</summary>
    public void SetIsOn(bool value)
    {
        // Compared before the field is overwritten, since afterwards the change could no longer be
        // told. The target and sprite are updated before the signals, so listeners find the new
        // state in place.
        var changed = value != isOn;
        isOn = value;
        ApplyState();
        if (!changed)
            return;

        (value ? onTurnedOn : onTurnedOff).Raise();
        onValueChanged.Raise(value);
    }

    [NamedSurface]
    public void SetOnSprite(Picture? sprite)
    {
        onSprite = sprite;
        // Redraws only if the replaced sprite belongs to the current state; otherwise it shows at
        // the next switch.
        if (isOn)
            ShowSprite();
    }

    [NamedSurface]
    public void SetOffSprite(Picture? sprite)
    {
        offSprite = sprite;
        if (!isOn)
            ShowSprite();
    }

    protected override void OnCreated()
    {
        // References left unset fall back to components on this object. This comes before the
        // click subscription, so a button found here is wired too.
        button ??= Get<CanvasButton>();
        targetImage ??= Get<CanvasImage>();
        targetSpriteRenderer ??= Get<MeshRenderer>();
        button?.Clicked += Toggle;
        // Assigned directly rather than through SetIsOn, so no signal is raised.
        // UseTargetActiveState without an existing target falls through to the stored isOn, as
        // UseSerializedValue does.
        isOn = initialState switch
        {
            InitialStateMode.ForceOff => false,
            InitialStateMode.ForceOn => true,
            InitialStateMode.UseTargetActiveState when target.Exists() => target.IsActiveSelf,
            _ => isOn,
        };

        if (applyOnCreation)
            ApplyState();
    }

    protected override void OnDestroyed() => button?.Clicked -= Toggle;

    private void ApplyState()
    {
        target?.SetActive(isOn);
        ShowSprite();
    }

    private void ShowSprite()
    {
        var sprite = isOn ? onSprite : offSprite;
        // With isOn true, no onSprite and preserving on, the off picture stays visible although
        // the target is active.
        if (sprite is null && preserveSpriteWhenMissing)
            return;

        targetImage?.Picture = sprite;
        targetSpriteRenderer?.Values.Set(SpriteValue, sprite?.ToTexture());
        targetSpriteRenderer?.Enabled = sprite is not null;
    }
}
