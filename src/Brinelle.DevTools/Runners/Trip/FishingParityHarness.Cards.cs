/*
 * Fills the catch cards of a fishing trip with made-up content and puts them on screen. Each card
 * method asks SynthesizeReward for a loot row of its kind and passes it to BringCard, which finds
 * and activates the object that shows it. The content then goes in through the card interface that
 * both the older handler and the newer document can implement. When the row or the card is
 * missing, the reason lands in the harness's error and the content step is skipped.
 */
using Brinelle.Game.Core;
using Brinelle.Game.Creatures;
using Brinelle.Game.Discovery;
using Brinelle.Game.Fishing;
using Brinelle.Game.Fishing.Ui;
using Brinelle.Game.OlderUi;

using RewardType = Brinelle.Game.Fishing.FishingReward.RewardType;

namespace Brinelle.DevTools.Runners;

// Catch cards, filled from the baits' loot tables.
public sealed partial class FishingParityHarness
{
    public const float FishAgeMinutes = 90;

    /// <summary>
    /// All four genetic traits get this value, so neither the fish nor the price worked out from
    /// its genetics depends on a random draw.
    /// </summary>
    private const float MiddlingTrait = 0.5f;
    private const int FishFood = 20;

    public static readonly Guid CaptureFishId = new("f1500000-0000-0000-0000-000000000001");

    /// <summary>A copy of the first loot row of a kind, from the current bait or else from any other.</summary>
    public static FishingReward? SynthesizeReward(RewardType kind)
    {
        // Null when there is no minigame, no selector or no bait chosen. FirstOfType answers null
        // for a null bait, so the search then moves on to the catalog.
        var current = FishingMinigame.Instance.OrNull()?.baitSelector?.GetCurrentBait()?.itemType as BaitItemType;
        var row = FirstOfType(current, kind) ?? Catalog.LoadAll<BaitItemType>(BaitSelector.BaitFolder)
            .Select(bait => FirstOfType(bait, kind))
            .FirstOrDefault(found => found is not null);
        // A new object keeps changes to the card's row, such as another amount, out of the loot
        // table. The fish, item and decoration types it points to are still shared.
        return row is null ? null : new FishingReward
        {
            rewardType = row.rewardType,
            fishType = row.fishType,
            amount = row.amount,
            decorationType = row.decorationType,
            itemType = row.itemType,
            spawnWeight = row.spawnWeight,
        };
    }

    /// <summary>
    /// Rows for the current map come first, then the bait's general rows, then those of any map
    /// override. A reward from elsewhere is therefore used only when the first two lists have none
    /// of this kind.
    /// </summary>
    private static FishingReward? FirstOfType(BaitItemType? bait, RewardType kind) => bait is null
        ? null
        : FirstOfType(bait.GetRewardsForCurrentMap(), kind)
            ?? FirstOfType(bait.potentialRewards, kind)
            ?? FirstOfType(bait.mapRewardOverrides.SelectMany(map => map.rewards), kind);

    /// <summary>
    /// Passes over rows that name no target, so an Item row without an itemType is never returned.
    /// Callers rely on this when they use fishType without a null check. Coin and Exp rows need no
    /// target.
    /// </summary>
    private static FishingReward? FirstOfType(IEnumerable<FishingReward> rows, RewardType kind) =>
        rows.FirstOrDefault(row => row.rewardType == kind && kind switch
        {
            RewardType.Item => row.itemType is not null,
            RewardType.Decoration => row.decorationType is not null,
            RewardType.Fish => row.fishType is not null,
            _ => true,
        });

    /// <summary>Activates the older card of a type, or else the document that stands for all three. None on a failure.</summary>
    private Component? BringCard<TOlder>(FishingReward? row, string withoutRow) where TOlder : Component
    {
        var card = (Component?)FindAny<TOlder>() ?? FindAny<FishingRewardUITK>();
        if (card is null)
            Fail($"no {typeof(TOlder).Name} in this scene");

        // A missing row is turned into a missing component, so that Bring fails with the caller's
        // reason and nothing is activated. When the card is missing as well, the reason given here
        // replaces the one set just above.
        return card is null ? null : Bring(row is null ? null : card, withoutRow);
    }

    private void ShowFishCard()
    {
        var row = SynthesizeReward(RewardType.Fish);
        if (BringCard<OnReelFishHandler>(row, "no Fish reward in any bait table for this map") is not IFishCard card)
            return;

        // Neither can be null here: BringCard gives no card without a row, and FirstOfType lets no
        // Fish row through without its species.
        var species = row!.fishType!;
        var fish = SynthesizeFish(species);
        card.SetSalePrice(Fish.CalculateFishPrice(true, fish.GetGrownRatio(species), species, fishVariant, fish.genetics));
        card.SetNewDiscovery(fishIsNewDiscovery);
        (card as OnReelFishHandler)?.t_NewGO?.SetActive(fishIsNewDiscovery);
        card.SetOnReelFishPanel(row, fish, fishVariant, null);
    }

    private FishData SynthesizeFish(FishType species)
    {
        var traits = new FishGenetics(MiddlingTrait, MiddlingTrait, MiddlingTrait, MiddlingTrait);
        var fish = new FishData(
            CaptureFishId, (int)FishAgeMinutes, (int)FishData.FullHealth, FishFood, species.Id, GameClock.Now, 0, fishVariant,
            givenName: null, traits)
        {
            acquiredByFishing = true,
            Position = new Vector3(0, 10, 0),
            Rotation = Vector3.Zero,
        };
        // Badges are assigned only where the scene has a badge manager; without one the fish is
        // shown as constructed.
        BadgeManager.Instance.OrNull()?.AssignBadgesIfMissing(fish);
        return fish;
    }

    private void ShowItemCard(bool junk)
    {
        // Junk has no reward type of its own. A Coin row is looked for through all baits first,
        // and an Exp row only when none has one.
        var row = junk
            ? SynthesizeReward(RewardType.Coin) ?? SynthesizeReward(RewardType.Exp)
            : SynthesizeReward(RewardType.Item);
        var card = BringCard<OnReelItemHandler>(row, $"no {(junk ? "Coin/Exp" : "Item")} reward in any bait table") as IItemCard;
        if (junk)
            card?.SetOnReelJunkPanel(row!, null);
        else
            card?.SetOnReelItemPanel(row!, null);
    }

    private void ShowDecorationCard()
    {
        var row = SynthesizeReward(RewardType.Decoration);
        var card = BringCard<OnReelDecorationHandler>(row, "no Decoration reward in any bait table") as IDecorationCard;
        card?.SetOnReelDecorationPanel(row!, null);
    }
}
