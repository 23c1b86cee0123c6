/*
 * Offers the tutorial's surface without running any steps: Init calls back at once and the phase
 * starts as done, while Wait still schedules its callback.
 */
namespace Brinelle.Game.Goals;

// PENDING
/// <summary>Guides a new player.</summary>
public class TutorialSystem : Component
{
    public static TutorialSystem Instance { get; private set; } = null!;

    protected override void OnCreated() => Instance = this;

    public void Init(Action? onFinish) => onFinish?.Invoke();

    public TutorialState currentState { get; set; } = TutorialState.Done;

    public Action? onMandatoryStepChanged;

    public void Wait(float seconds, Action callback) => After(seconds, callback);
}
