namespace Brinelle.Game.Goals;

/// <summary>The hand that points at what the current mandatory step wants pressed.</summary>
public class TutorialClickHereMarker : Component
{
    /// <summary>What is drawn. It is off while there is nothing to point at, as under the title after a restart.</summary>
    public SceneObject hand = null!;

    private SceneObject? target;
    private Vector3 worldOffset;
    private Func<Rect>? screenRectProvider;

    public static bool IsMandatoryTutorial => TutorialSystem.Instance.OrNull()?.currentState == TutorialState.DoingMandatory;

    public bool IsPointing => hand.IsActive;

    public void Show(SceneObject followed, Vector3 offset = default) => Follow(followed, null, offset);

    public void Show(Func<Rect>? provider, Vector3 screenOffset) => Follow(null, provider, screenOffset);

    public void Hide()
    {
        target = null;
        screenRectProvider = null;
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
        if (screenRectProvider is null && target is not { IsActive: true })
        {
            Hide();
            return;
        }

        var rect = screenRectProvider?.Invoke();
        hand.SetActive(rect != Rect.Zero);
        Owner.Position = (rect?.Center.WithZ() ?? target!.Position) + worldOffset;
    }

    private void Follow(SceneObject? followed, Func<Rect>? provider, Vector3 offset)
    {
        if (!IsMandatoryTutorial || (followed is null && provider is null))
            return;

        (target, screenRectProvider, worldOffset) = (followed, provider, offset);
        Owner.SetActive(true);
    }
}
