using Brinelle.Game.Core;
using Brinelle.Game.Languages;

namespace Brinelle.Game.Discovery;

/// <summary>A rare trait of a single fish, which changes how it looks or lives.</summary>
public class Badge : GUIDScriptableObject, ITextKeys
{
    public Picture icon = null!;

    /// <summary>The probability that a new fish has this badge.</summary>
    public float dropChance = 0.1f;

    public BadgeModifiers modifiers = new();

    /// <summary>Badges that cannot be held with this one. It is enough that one of a pair lists the other.</summary>
    public List<Badge> mutuallyExclusive = [];

    /// <summary>An effect that the fish wears.</summary>
    [Optional]
    public Template? fishVfx;

    /// <summary>A shader value that is switched on for the fish's model, such as "_Albino".</summary>
    public string shaderBool = "";

    public bool canRollOnSpecialFish = true;

    public string Name => Localization.Text(NameKey);

    public string Description => Localization.Text(DescriptionKey);

    public IEnumerable<string> TextKeys => [NameKey, DescriptionKey];

    private string NameKey => "Badge_name_" + AssetName;

    private string DescriptionKey => "Badge_description_" + AssetName;

    public bool ConflictsWith(Badge other) => mutuallyExclusive.Contains(other) || other.mutuallyExclusive.Contains(this);
}
