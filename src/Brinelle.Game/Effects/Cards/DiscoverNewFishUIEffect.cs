/*
 * Fills the card for a newly found species with its name, number, icon and rarity, and sets a
 * global sound parameter to match. SetData runs before the card is played; playing and closing
 * come from FullscreenEffect.
 */
using Brinelle.Game.Core;
using Brinelle.Game.Creatures;
using Brinelle.Game.Creatures.Ui;
using Brinelle.Game.Languages;
using Brinelle.Game.Sound;

namespace Brinelle.Game.Effects;

/// <summary>The card for a species seen for the first time.</summary>
public sealed class DiscoverNewFishUIEffect : FullscreenEffect
{
    private const string SoundParameter = "progression_discover";

    public CanvasText fishName = null!;
    public CanvasText fishId = null!;
    public CanvasText rarityText = null!;
    public CanvasImage fishIcon = null!;
    public CanvasImage rarityGlow = null!;

    /// <summary>One for each rarity, from common to exotic.</summary>
    public Color[] rarityColors = [];

    public CanvasParticles uniqueParticles = null!;

    public void SetData(FishType fishType, FishData fishData)
    {
        fishName.Text = fishType.Name;
        fishIcon.Picture = FishIconVariants.Resolve(fishType, fishData);
        if (fishData.variant == FishData.UniqueVariant)
            uniqueParticles.Play();

        fishId.Text = GameController.Instance.fishDex.NumberOf(fishType, fishData.variant);
        // The rarity's enum value is the index, so the colours must follow the enum's order and
        // cover each value. A shorter array throws here, before the rarity text and sound are set.
        rarityGlow.Color = rarityColors[(int)fishType.rarity];
        rarityText.Color = rarityGlow.Color;

        var (key, soundLabel) = Describe(fishType.rarity);
        rarityText.Text = Localization.Text(key);
        AudioManager.Instance.OrNull()?.SetEventGlobalParameterLabel(SoundParameter, soundLabel);
    }

    /// <summary>
    /// Epic and exotic have their own texts but share one sound label. A value not named here is
    /// treated as exotic.
    /// </summary>
    private static (string Key, string SoundLabel) Describe(FishType.Rarity rarity) => rarity switch
    {
        FishType.Rarity.Common => ("ui_fishrarity_common", "Common"),
        FishType.Rarity.Uncommon => ("ui_fishrarity_uncommon", "Uncommon"),
        FishType.Rarity.Rare => ("ui_fishrarity_rare", "Rare"),
        FishType.Rarity.Epic => ("ui_fishrarity_epic", "Legendary"),
        _ => ("ui_fishrarity_exotic", "Legendary"),
    };
}
