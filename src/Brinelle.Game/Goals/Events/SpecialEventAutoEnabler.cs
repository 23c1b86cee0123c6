/*
 * Switches an object on when the event that started last is its own, and off for another event or
 * none.
 */
using Brinelle.Game.Core;

namespace Brinelle.Game.Goals;

/// <summary>Shows an object only while its event is the running one.</summary>
public class SpecialEventAutoEnabler : Component
{
    public SpecialEventScriptableObject specialEventScriptableObject = null!;
    public SceneObject objectToEnable = null!;

    protected override void OnStarted()
    {
        GameController.Instance.onEventStarted += Follow;
        // An event may have started before this component subscribed, so the present one is read
        // once by hand. Later starts arrive through onEventStarted.
        Follow(SpecialEventProgressManager.Instance.OrNull()?.currentEvent);
    }

    protected override void OnDestroyed() => GameController.Instance.OrNull()?.onEventStarted -= Follow;

    private void Follow(SpecialEventScriptableObject? running) =>
        objectToEnable.SetActive(running is not null && running == specialEventScriptableObject);
}
