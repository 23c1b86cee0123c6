/*
 * Hands a boat a label when it registers, updates the labels late in the frame, and takes them
 * back for reuse when boats unregister. BoatPlayer makes both calls; names, rewards and fishing
 * signs sent for a boat without a label are dropped.
 */
namespace Brinelle.Game.Fishing;

/// <summary>Keeps a label floating above every boat, from a pool.</summary>
public class FishingFloatingUIManager : Component
{
    public Template boatFloatingUITemplate = null!;
    public Camera gameCamera = null!;
    public List<Color> rarityColors = [];

    private readonly Dictionary<BoatPlayer, BoatFloatingUI> _boatUIMap = [];
    private readonly Queue<BoatFloatingUI> _uiPool = [];

    private static readonly SingleInstance<FishingFloatingUIManager> Slot = new();

    public static FishingFloatingUIManager Instance => Slot.Current!;

    public void RegisterBoat(BoatPlayer boat, string? playerName)
    {
        // A second registration keeps the label and the name it already shows.
        if (_boatUIMap.ContainsKey(boat))
            return;

        var label = _uiPool.TryDequeue(out var idle) ? idle : boatFloatingUITemplate.Create<BoatFloatingUI>(Owner);
        label.Owner.SetActive(true);
        label.Initialize(boat, gameCamera);
        label.UpdateBoatName(playerName);
        _boatUIMap[boat] = label;
    }

    public void UnregisterBoat(BoatPlayer boat)
    {
        // A label that was already destroyed leaves the map but is kept out of the pool.
        if (!_boatUIMap.Remove(boat, out var label) || label.IsGone())
            return;

        // Reset and hidden before it is queued, since RegisterBoat hands pooled labels out again.
        label.ResetUI();
        label.Owner.SetActive(false);
        _uiPool.Enqueue(label);
    }

    public void UpdateBoatName(BoatPlayer boat, string? name) => _boatUIMap.GetValueOrDefault(boat)?.UpdateBoatName(name);

    public void ShowReward(BoatPlayer boat, FishingReward? reward)
    {
        if (reward is { rewardType: FishingReward.RewardType.Fish })
            _boatUIMap.GetValueOrDefault(boat)?.ShowSocialFishIndicator(reward, rarityColors);
    }

    public void ShowStartedFishing(BoatPlayer boat) => _boatUIMap.GetValueOrDefault(boat)?.ShowStartedFishing();

    protected override void OnCreated() => Slot.Claim(this);

    protected override void OnLateFrame()
    {
        foreach (var (boat, label) in _boatUIMap)
        {
            // A boat that is gone or switched off keeps its entry, but its label is not updated.
            if (boat.Exists() && boat.Owner.IsActiveSelf)
                label.UpdateUI();
        }
    }
}
