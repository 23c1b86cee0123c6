using Brinelle.Game.Core;
using Brinelle.Game.Languages;

namespace Brinelle.Game.Decorating;

/// <summary>A kind of decoration: its model, its icon and how floor walkers treat it.</summary>
public class DecorationType : GUIDScriptableObject, ITextKeys
{
    public Template model = null!;

    /// <summary>The stem of the name's key.</summary>
    public string DisplayName = "";

    public Vector3 placementOffset;
    public Picture icon = null!;
    public bool permanentlyGranted;

    /// <summary>Floor walkers may climb it.</summary>
    public bool supportsCrawlers = true;

    /// <summary>Floor walkers pass through it as if it were not there.</summary>
    public bool groundCover;

    /// <summary>Its leaves are no obstacle for floor walkers.</summary>
    public bool softFoliage;

    public string Name => Localization.Text(NameKey);

    /// <summary>Quests that give a decoration name it by this key too.</summary>
    public string NameKey => "DecorationType_name_" + DisplayName;

    public IEnumerable<string> TextKeys => [NameKey];
}
