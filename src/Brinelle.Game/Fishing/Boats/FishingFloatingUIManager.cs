namespace Brinelle.Game.Fishing;

/// <summary>Keeps a label floating above every boat, from a pool.</summary>
public class FishingFloatingUIManager : Component
{
    public Template boatFloatingUITemplate = null!;
    public Camera gameCamera = null!;
    public List<Color> rarityColors = [];

    private readonly Dictionary<BoatPlayer, BoatFloatingUI> boatUIMap = [];
    private readonly Queue<BoatFloatingUI> uiPool = [];

    private static readonly SingleInstance<FishingFloatingUIManager> Slot = new();

    public static FishingFloatingUIManager Instance => Slot.Current!;

    public void RegisterBoat(BoatPlayer boat, string? playerName)
    {
        if (boatUIMap.ContainsKey(boat))
            return;

        var label = uiPool.TryDequeue(out var idle) ? idle : boatFloatingUITemplate.Create<BoatFloatingUI>(Owner);
        label.Owner.SetActive(true);
        label.Initialize(boat, gameCamera);
        label.UpdateBoatName(playerName);
        boatUIMap[boat] = label;
    }

    public void UnregisterBoat(BoatPlayer boat)
    {
        if (!boatUIMap.Remove(boat, out var label) || label.IsGone())
            return;

        label.ResetUI();
        label.Owner.SetActive(false);
        uiPool.Enqueue(label);
    }

    public void UpdateBoatName(BoatPlayer boat, string? name) => boatUIMap.GetValueOrDefault(boat)?.UpdateBoatName(name);

    public void ShowReward(BoatPlayer boat, FishingReward? reward)
    {
        if (reward is { rewardType: FishingReward.RewardType.Fish })
            boatUIMap.GetValueOrDefault(boat)?.ShowSocialFishIndicator(reward, rarityColors);
    }

    public void ShowStartedFishing(BoatPlayer boat) => boatUIMap.GetValueOrDefault(boat)?.ShowStartedFishing();

    protected override void OnCreated() => Slot.Claim(this);

    protected override void OnLateFrame()
    {
        foreach (var (boat, label) in boatUIMap)
        {
            if (boat.Exists() && boat.Owner.IsActiveSelf)
                label.UpdateUI();
        }
    }
}
