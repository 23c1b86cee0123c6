namespace Brinelle.Game.Fishing;

// PENDING
/// <summary>The label above a boat.</summary>
public class BoatFloatingUI : Component
{
    public void Initialize(BoatPlayer boat, Camera camera) { }

    public void UpdateUI() { }

    public void UpdateBoatName(string? name) { }

    public void ResetUI() { }

    public void ShowStartedFishing() { }

    public void ShowSocialFishIndicator(FishingReward reward, List<Color> colors) { }
}
