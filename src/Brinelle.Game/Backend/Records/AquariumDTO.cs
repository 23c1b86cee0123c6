/*
 * Carries one aquarium within AquariumListDTO or VisitDataDTO; its fish and decoration lists are
 * null when unset, while id and lastCleanedAt start empty.
 */
namespace Brinelle.Game.Backend;

/// <summary>Another player's aquarium, as the backend sends it.</summary>
public sealed class AquariumDTO
{
    public string id = "";
    public List<FishDTO>? fishDataList;
    public List<DecorationDTO>? decorationDataList;
    public float dirtiness;
    public string lastCleanedAt = "";
    public int lightId;
    public int soilId;
    public bool isTwitchTank;
    public int backgroundId;
    public int capacityLevel;
    public int privacySetting;
}
