namespace Brinelle.Game.Backend;

/// <summary>The species that an egg hatched into.</summary>
public sealed class FishHatchData(string fishTypeId) : UseItemData
{
    public string fishTypeId = fishTypeId;
}
