/*
 * Follows either a scene object or a screen rectangle that is asked for anew each late frame. Show
 * only stores the target and wakes the owner; OnLateFrame then places it, and Hide clears both
 * sources. Outside the mandatory phase Show does nothing.
 */
namespace Brinelle.Game.Goals;

/// <summary>The hand that points at what the current mandatory step wants pressed.</summary>
public class TutorialClickHereMarker : Component
{
    /// <summary>What is drawn. It is off while there is nothing to point at, as under the title after a restart.</summary>
    public SceneObject hand = null!;

    private SceneObject? _target;
    /// <summary>
    /// In the units of what is followed: world units for an object, screen pixels for a rectangle.
    /// </summary>
    private Vector3 _worldOffset;
    private Func<Rect>? _screenRectProvider;

    public static bool IsMandatoryTutorial => TutorialSystem.Instance.OrNull()?.currentState == TutorialState.DoingMandatory;

    public bool IsPointing => hand.IsActive;

    public void Show(SceneObject followed, Vector3 offset = default) => Follow(followed, null, offset);

    public void Show(Func<Rect>? provider, Vector3 screenOffset) => Follow(null, provider, screenOffset);

    public void Hide()
    {
        _target = null;
        _screenRectProvider = null;
        hand.SetActive(false);
        Owner.SetActive(false);
    }

    public void HideIfNotMandatory()
    {
        if (!IsMandatoryTutorial)
            Hide();
    }

    protected override void OnEnabled() => TutorialSystem.Instance?.onMandatoryStepChanged += HideIfNotMandatory;

    protected override void OnDisabled() => TutorialSystem.Instance?.onMandatoryStepChanged -= HideIfNotMandatory;

    protected override void OnLateFrame()
    {
        // An object that is gone or inactive ends the pointing for good, whereas an empty
        // rectangle below only turns the hand off, so that the owner keeps asking until there is
        // something to show.
        if (_screenRectProvider is null && _target is not { IsActive: true })
        {
            Hide();
            return;
        }

        var rect = _screenRectProvider?.Invoke();
        // With an object as target the rectangle is null, which differs from zero, so the hand
        // stays on.
        hand.SetActive(rect != Rect.Zero);
        Owner.Position = (rect?.Center.WithZ() ?? _target!.Position) + _worldOffset;
    }

    private void Follow(SceneObject? followed, Func<Rect>? provider, Vector3 offset)
    {
        if (!IsMandatoryTutorial || (followed is null && provider is null))
            return;

        (_target, _screenRectProvider, _worldOffset) = (followed, provider, offset);
        Owner.SetActive(true);
    }
}
