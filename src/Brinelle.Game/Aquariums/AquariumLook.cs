using Brinelle.Game.Languages;

namespace Brinelle.Game.Aquariums;

/// <summary>What lights, soils and backgrounds share: a stored number, a picture and a way to be unlocked.</summary>
public abstract class AquariumLook : Asset, ITextKeys
{
    /// <summary>The player level from which it can be chosen.</summary>
    public int minLevel;

    public Picture icon = null!;

    /// <summary>The number that an aquarium's record stores.</summary>
    public int id;

    /// <summary>It is bought, and listed only once the player owns it.</summary>
    public bool hasSpecialUnlockMethod;

    /// <summary>The stem of the name's key.</summary>
    public string displayName = "";

    public abstract string Name { get; }

    public abstract string NameKey { get; }

    public virtual IEnumerable<string> TextKeys => [NameKey];

    public static T[] LoadByLevel<T>(string folder) where T : AquariumLook =>
        [.. Catalog.LoadAll<T>(folder).OrderBy(look => look.minLevel).ThenBy(look => look.id)];

    /// <summary>A look that levels don't unlock is listed only once the player has won it.</summary>
    public bool IsListed(List<int>? won) => !hasSpecialUnlockMethod || won?.Contains(id) == true;
}
