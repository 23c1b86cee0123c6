using Brinelle.Game.Core;
using Brinelle.Game.Languages;

namespace Brinelle.Game.Creatures;

/// <summary>A species: its looks, its rarity and the prices and times that follow from it.</summary>
public class FishType : GUIDScriptableObject, ITextKeys
{
    public enum Rarity
    {
        Common,
        Uncommon,
        Rare,
        Epic,
        Exotic,
    }

    public enum ConservationStatus
    {
        leastConcern,
        vulnerable,
        endangered,
        criticallyEndangered,
        extinct,
        mythical,
    }

    public enum AnimalType
    {
        Fish,
        Amphibian,
        Reptile,
        Mollusk,
        Crustacean,
        Jellyfish,
    }

    private const int PricePerRarity = 120;
    private const int IncomePerRarity = 5;
    private const int CommonGrowthMinutes = 30;

    public Template model = null!;
    public Picture icon = null!;
    public Picture iconUnique = null!;

    /// <summary>How the model is turned when its icons are rendered.</summary>
    public Vector3 iconPoseEuler;

    public float modelScaleWhenFry = 0.4f;
    public float modelScaleWhenGrown = 1f;
    public float speed = 2f;

    /// <summary>The greatest height at which a new fish may appear.</summary>
    public float maxSwimHeight = 18f;

    /// <summary>A note for whoever edits the species; players read <see cref="Description"/>.</summary>
    public string description = "";

    public Vector3 badgeVFXOffset;
    public Vector3 badgeVFXSizeAddition;
    public Rarity rarity;

    /// <summary>An event species: it has no unique variant and does not breed.</summary>
    public bool isSpecial;

    public bool isMusician;

    /// <summary>The global audio parameter that a musician switches on while it lives.</summary>
    public string audioParameter = "";

    public float priceMultiplier = 1f;
    public ConservationStatus conservationStatus;
    public AnimalType animalType;
    public bool walksOnFloor;

    /// <summary>The stem of the keys of the name and the description.</summary>
    public string DisplayName = "";

    public bool om_fromEgg;
    public bool om_fromFishing;
    public bool om_fromEvent;

    public string Name => Localization.Text(NameKey);

    public string Description => Localization.Text(DescriptionKey);

    public IEnumerable<string> TextKeys => [NameKey, DescriptionKey];

    private string NameKey => "FishType_name_" + DisplayName;

    private string DescriptionKey => "FishType_description_" + DisplayName;

    /// <summary>No way to obtain the species is marked.</summary>
    public bool om_unknown => !om_fromEgg && !om_fromFishing && !om_fromEvent;

    public float salePriceInShopWhenAdult => priceMultiplier * (((int)rarity + 1) * PricePerRarity);

    public float hourlyIncomeAmount => priceMultiplier * (((int)rarity + 1) * IncomePerRarity);

    public int timeToGrowInMinutes => CommonGrowthMinutes << (int)rarity;

    public bool IsMollusk => animalType == AnimalType.Mollusk;

    public bool GetsHungry => animalType is not (AnimalType.Mollusk or AnimalType.Jellyfish);
}
