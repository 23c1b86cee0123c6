using System.Text.Json.Serialization;
using Brinelle.Game.Core;
using Brinelle.Game.Saving;

namespace Brinelle.Game.Creatures;

/// <summary>The saved record of one fish: who it is, how it fares and where it was last seen.</summary>
[StartingRecord(SaveKeys.Storage, AsList = true)]
public partial class FishData
{
    /// <summary>Ten years.</summary>
    public const float MaxAgeMinutes = 5_256_000f;

    public const float FullHealth = 100f;
    public const float FullFood = 100f;
    public const int UniqueVariant = 1;

    private const int RarityBonus = 5;

    public float _ageInMinutes;
    public float _health;
    public float _food;
    public DateTime lastBred = DateTime.MinValue;
    public long lastUpdatedTicks;

    /// <summary>The fish's age when its coins were last collected; 0 until it is first shown.</summary>
    public float lastCollectedPaymentFishAge;

    public string _fishTypeIdString = "";
    public string _id = "";
    public bool acquiredByTrading;

    // The order of the stored members is part of the save format.
    [JsonPropertyOrder(2)] public bool acquiredByFishing;
    [JsonPropertyOrder(2)] public string givenName = "";
    [JsonPropertyOrder(2)] public FishGenetics genetics;
    [JsonPropertyOrder(2)] public bool isLocalSaleLocked;
    [JsonPropertyOrder(2)] public List<string> badgeIds = [];

    private readonly List<Guid> _parsedBadgeGuids = [];
    private bool _badgeGuidsDirty = true;
    private int _variant;
    private Vector3 _position;
    private Vector3 _rotation;

    /// <summary>A new fish, with an id and traits of its own.</summary>
    public FishData()
    {
        _id = Host.MakeId().ToString();
        genetics = new FishGenetics();
    }

    /// <summary>
    /// A fish as the backend describes it, or as a copy of one: it takes its id and traits as given, and draws neither,
    /// so that making it leaves every later roll and id as it was.
    /// </summary>
    public FishData(
        Guid id, int age, int health, int food, Guid fishTypeId, DateTime lastUpdatedAt, int lastCollectedPaymentFishAge,
        int variant, string? givenName, FishGenetics? genetics, bool localSaleLocked = false)
    {
        Id = id;
        AgeInMinutes = age;
        Health = health;
        Food = food;
        FishTypeId = fishTypeId;
        lastUpdated = lastUpdatedAt;
        this.variant = variant;
        this.givenName = givenName ?? "";
        this.lastCollectedPaymentFishAge = lastCollectedPaymentFishAge;
        this.genetics = genetics ?? new FishGenetics();
        isLocalSaleLocked = localSaleLocked;
    }

    /// <summary>The catch has been counted in the fishdex.</summary>
    [JsonIgnore]
    public bool fishdexFishedRecorded { get; set; }

    /// <summary>The fish's arrival has been counted in the fishdex.</summary>
    [JsonIgnore]
    public bool fishdexAcquisitionRecorded { get; set; }

    public Guid Id
    {
        get => GuidText.Parse(_id);
        set => _id = value.ToString();
    }

    public Guid FishTypeId
    {
        get => GuidText.Parse(_fishTypeIdString);
        set => _fishTypeIdString = value.ToString();
    }

    /// <summary>The fish's species, or null when the catalogue does not hold it.</summary>
    public FishType? Species => GameController.Instance?.fishTypes.GetValueOrDefault(FishTypeId);

    public float AgeInMinutes
    {
        get => _ageInMinutes;
        set => Change(ref _ageInMinutes, value > 0f ? MathF.Min(value, MaxAgeMinutes) : 0f);
    }

    public float Health
    {
        get => _health;
        set => Change(ref _health, value);
    }

    public float Food
    {
        get => _food;
        set => Change(ref _food, value);
    }

    /// <summary>When age, health or food last changed: a fish that is shown again catches up from here.</summary>
    public DateTime lastUpdated
    {
        get => new(lastUpdatedTicks);
        set => lastUpdatedTicks = value.Ticks;
    }

    /// <summary>0 for the normal colours, 1 for the unique ones, which special species do not have.</summary>
    [JsonInclude, JsonPropertyOrder(3)]
    public int variant
    {
        get => Species is { isSpecial: true } ? 0 : _variant;
        set => _variant = value;
    }

    [JsonInclude, JsonPropertyOrder(1)]
    public Vector3 Position
    {
        get => _position;
        set => _position = value;
    }

    /// <summary>Euler angles in degrees.</summary>
    [JsonInclude, JsonPropertyOrder(1)]
    public Vector3 Rotation
    {
        get => _rotation;
        set => _rotation = value;
    }

    public bool IsAlive => _health > 0f;

    /// <summary>The species' rarity, raised for a unique variant and for a special species; lists sort by it.</summary>
    public int totalRarity => Species is { } species
        ? (int)species.rarity + (variant == UniqueVariant ? RarityBonus : 0) + (species.isSpecial ? RarityBonus : 0)
        : 0;

    public IReadOnlyList<Guid> BadgeGuids
    {
        get
        {
            if (_badgeGuidsDirty)
                ParseBadgeIds();
            return _parsedBadgeGuids;
        }
    }

    public string BadgesCsv => string.Join(',', badgeIds);

    public void SetBadgeIds(IEnumerable<Guid> guids)
    {
        badgeIds = [.. guids.Select(guid => guid.ToString())];
        _badgeGuidsDirty = true;
    }

    /// <summary>The form that the backend saves.</summary>
    public string ToJson() => new JsonForm()
        .Text("id", Id)
        .Number("ageInMinutes", _ageInMinutes)
        .Number("health", _health)
        .Number("food", _food)
        .Text("typeId", FishTypeId)
        .Text("lastUpdatedAt", lastUpdated)
        .Text("lastCollectedPaymentFishAge", lastCollectedPaymentFishAge)
        .Text("variant", variant)
        .Text("givenName", givenName)
        .Raw("fishGenetics", genetics.ToJson())
        .Text("badges", BadgesCsv)
        .ToString();

    private void Change(ref float vital, float value)
    {
        lastUpdated = GameClock.Now;
        vital = value;
    }

    private void ParseBadgeIds()
    {
        _parsedBadgeGuids.Clear();
        foreach (var text in badgeIds)
        {
            if (Guid.TryParse(text, out var guid))
                _parsedBadgeGuids.Add(guid);
        }

        _badgeGuidsDirty = false;
    }
}
