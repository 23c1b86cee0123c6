/*
 * Offers a background whose ownership is looked up in the player's special backgrounds, and
 * unlocks it through GameController. Its name and description are localized under keys built from
 * the asset name, which TextKeys also lists.
 */
using Brinelle.Game.Aquariums;
using Brinelle.Game.Core;
using Brinelle.Game.Languages;

namespace Brinelle.Game.Shopping;

/// <summary>An offer of an aquarium background.</summary>
public class BackgroundShopItem : UnlockShopItem, ITextKeys
{
    public BackgroundScriptableObject background = null!;

    /// <summary>
    /// A background without a special unlock method has nothing to deliver, even when the player's
    /// list lacks it.
    /// </summary>
    public override bool HasSomethingToDeliver => background.hasSpecialUnlockMethod && !IsUnlocked();

    public override string FallbackDescription => background is null ? "" : GetDescription();

    /// <summary>
    /// Without a player or a list this gives false, not an error.
    /// </summary>
    public override bool IsUnlocked() => Player.Instance.OrNull()?.SpecialBackgrounds?.Contains(background.id) == true;

    public override Picture? GetIcon() => background.icon;

    public IEnumerable<string> TextKeys => background is null ? [] : [NameKey, DescriptionKey];

    private string NameKey => "Background_" + background.AssetName;

    private string DescriptionKey => "Background_description_" + background.AssetName;

    public override string GetDescription() => Localization.Text(DescriptionKey);

    public override string GetName() => Localization.Text(NameKey);

    protected override void Unlock() => GameController.Instance.UnlockBackground(background);
}
