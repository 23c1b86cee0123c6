using System.Text.Json.Serialization;
using Brinelle.Game.Core;
using Brinelle.Game.Creatures;
using Brinelle.Game.Decorating;
using Brinelle.Game.Saving;

namespace Brinelle.Game.Aquariums;

/// <summary>The saved record of one aquarium: its fish, decorations, dirt, looks and settings.</summary>
[StartingRecord(SaveKeys.AquariumPrefix, ByPrefix = true)]
public class AquariumData
{
    public const int MaxDirtiness = 100;

    public string idString = "";
    public List<FishData> fishDataList = [];
    public List<DecorationData> decorationDataList = [];
    public Stat Dirtiness = new(0, 0, MaxDirtiness);
    public int lightId;
    public int soilId;
    public int backgroundId;
    public int capacityLevel;
    public long lastUpdatedAtTicks;
    public long createdAtTicks;

    /// <summary>A thumbnail for the older tank list.</summary>
    [JsonIgnore] public Picture? aquariumSprite;

    /// <summary>No dirt grows and no time passes for the fish.</summary>
    public bool isFrozen;

    /// <summary>Who may visit: 0 anyone, 1 friends, 2 nobody.</summary>
    public int privacySetting;

    /// <summary>Whether visitors may see it. There are no friends on this platform, so that setting closes it too.</summary>
    public bool IsPublic => privacySetting == 0;

    /// <summary>A new aquarium, with an id of its own.</summary>
    public AquariumData()
    {
        idString = Host.MakeId().ToString();
        CreatedAt = LastUpdatedAt = GameClock.Now;
    }

    /// <summary>
    /// An aquarium as the backend describes it, which takes its id as given and draws none. <paramref name="createdAt"/> is
    /// in ticks, 0 when unknown.
    /// </summary>
    public AquariumData(
        Guid id, List<FishData> fishDataList, List<DecorationData> decorationDataList, int dirtiness, int lightId,
        DateTime lastUpdatedAt, int soilId, bool isTwitchTank, int backgroundId, int capacityLevel, int privacySetting,
        long createdAt = 0)
    {
        this.id = id;
        this.fishDataList = fishDataList;
        this.decorationDataList = decorationDataList;
        Dirtiness.CurrentValue = dirtiness;
        this.lightId = lightId;
        LastUpdatedAt = lastUpdatedAt;
        this.soilId = soilId;
        this.backgroundId = backgroundId;
        this.capacityLevel = capacityLevel;
        this.privacySetting = privacySetting;
        createdAtTicks = createdAt == 0 ? GameClock.Now.Ticks : createdAt;
    }

    public Guid id
    {
        get => GuidText.Parse(idString);
        set => idString = value.ToString();
    }

    /// <summary>When the dirt was last brought up to date.</summary>
    public DateTime LastUpdatedAt
    {
        get => new(lastUpdatedAtTicks);
        set => lastUpdatedAtTicks = value.Ticks;
    }

    /// <summary>When the aquarium was made. A record without that time gets it on first being asked.</summary>
    public DateTime CreatedAt
    {
        get
        {
            if (createdAtTicks == 0)
                createdAtTicks = GameClock.Now.Ticks;
            return new DateTime(createdAtTicks);
        }
        set => createdAtTicks = value.Ticks;
    }

    /// <summary>Freezes or thaws the aquarium. Thawing restarts its clocks, or the frozen time would be caught up on.</summary>
    public void SetFrozen(bool frozen)
    {
        if (isFrozen && !frozen)
        {
            LastUpdatedAt = GameClock.Now;
            foreach (var fish in fishDataList)
                fish.lastUpdated = LastUpdatedAt;
        }

        isFrozen = frozen;
    }

    /// <summary>The form that the backend saves.</summary>
    public string ToJson() => new JsonForm()
        .Text("id", idString)
        .Text("lastCleanedAt", LastUpdatedAt)
        .Text("lightId", lightId)
        .Text("soilId", soilId)
        .Text("backgroundId", backgroundId)
        .Text("capacityLevel", capacityLevel)
        .Text("privacySetting", privacySetting)
        .Text("dirtiness", Dirtiness.CurrentValue)
        .Raw("fishDataList", JsonForm.Array(fishDataList.Select(fish => fish.ToJson())))
        .Raw("decorationDataList", JsonForm.Array(decorationDataList.Select(decoration => decoration.ToJson())))
        .ToString();
}
