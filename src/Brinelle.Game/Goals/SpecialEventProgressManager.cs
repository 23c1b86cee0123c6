namespace Brinelle.Game.Goals;

// PENDING
/// <summary>The player's progress in the running event.</summary>
public class SpecialEventProgressManager : Component
{
    public static SpecialEventProgressManager Instance { get; private set; } = null!;

    protected override void OnCreated() => Instance = this;

    public SpecialEventScriptableObject? currentEvent { get; private set; }
}
