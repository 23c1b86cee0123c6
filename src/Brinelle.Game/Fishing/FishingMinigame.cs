namespace Brinelle.Game.Fishing;

// PENDING
/// <summary>The fight with a hooked fish.</summary>
public class FishingMinigame : Component
{
    public static FishingMinigame Instance { get; private set; } = null!;

    protected override void OnCreated() => Instance = this;

    public bool fighting { get; private set; }
}
