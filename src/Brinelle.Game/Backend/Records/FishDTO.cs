namespace Brinelle.Game.Backend;

/// <summary>One fish, as the backend sends it.</summary>
public sealed class FishDTO
{
    public string id = "";
    public float ageInMinutes;
    public float health;
    public int food;
    public string typeId = "";
    public string lastUpdatedAt = "";
    public float lastCollectedPaymentFishAge;
    public int variant;
    public string? givenName;
    public FishGeneticsDTO? fishGenetics;

    /// <summary>Badge ids, joined by commas.</summary>
    public string? badges;
}
