/*
 * Uses the shipped items on a fish and checks that each has its effect and costs a unit only if it
 * is consumable. For each type, OnlyFish empties the tank down to one new fish, Expect prepares a
 * need and returns a condition, Use aims at the fish and activates the slot, and Happens steps the
 * game until the condition holds. Expect must run before Use, because it records the state to
 * compare with. Further tests cover the cases in which an item has to be kept.
 */
using Brinelle.Game.Breeding;
using Brinelle.Game.Cleaning;
using Brinelle.Game.Core;
using Brinelle.Game.Creatures;
using Brinelle.Game.Creatures.Movement;
using Brinelle.Game.Discovery;
using Brinelle.Game.Fishing;
using Brinelle.Game.Hud;
using Brinelle.Game.Items;
using Brinelle.Game.Languages;

namespace Brinelle.Game.Tests.Items;

public sealed class ItemUseTests : IDisposable
{
    private readonly GameHarness _game = new GameHarness().Start();

    private static Inventory Bag => Inventory.Instance;

    private static PopupWindowUITK Popup => PanelManager.Instance.popupWindowUITK!;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Every_shipped_item_has_its_effect_and_costs_a_unit_when_consumable()
    {
        _game.FrameSeconds = 0.1f;
        var types = Bag.inventoryItemTypesPool.Values.Where(type => type is not BaitItemType).ToList();
        // Without this, an empty pool would let the loop pass without testing anything.
        Assert.NotEmpty(types);
        foreach (var type in types)
        {
            var fish = OnlyFish(type);
            var worked = Expect(type, fish);
            // Two units of a consumable and one of anything else, so exactly one must be left in
            // both cases.
            var slot = _game.GiveItem(type.AssetName, type.consumable ? 2 : 1);
            var item = Bag.ItemAt(slot)!;

            Use(slot, fish);

            Assert.True(Happens(worked), $"{type.AssetName} did nothing");
            Assert.True(item.Amount == 1, $"{type.AssetName} left {item.Amount} units");
            Assert.Equal(type is FoodItemType or CleanerInventoryItemType or UpgradeableInventoryItemType, !type.consumable);
            Assert.Equal(!type.consumable, type.allowHoldToUse);
            Assert.DoesNotContain("", new[] { type.Name, type.Description, type.Propmpt });
            // Frees the slot, so items already tried do not fill the bag.
            Bag.RemoveItem(slot);
        }
    }

    [Theory]
    [InlineData("HealthPotion", "ui_healthpotiontakingeffect")]
    [InlineData("GrowthPotion", "ui_growthpotiontakingeffect")]
    [InlineData("TimePotion", null)]
    public void A_second_potion_is_kept_while_the_first_works(string name, string? reason)
    {
        var slot = _game.GiveItem(name, 3);
        var attempts = 0;
        // Counts raised events, not units spent. Health and growth potions are refused with a
        // popup before the event; the second time potion raises it but still costs no unit.
        Bag.OnItemUsed += _ => attempts++;

        Bag.UseItemAtSlotIndexOf(slot);
        // No frame passes between the two uses, so the first potion is still at work.
        Bag.UseItemAtSlotIndexOf(slot);
        _game.Step();

        Assert.Equal(2, _game.CountOf(name));
        Assert.Equal(reason is null ? 2 : 1, attempts);
        Assert.Equal(reason is null ? null : Localization.Text(reason), Popup.IsOpen ? _game.TextOf("popup-content") : null);
    }

    [Fact]
    public void An_item_that_can_do_nothing_is_kept()
    {
        var fish = _game.GiveFish();
        ((MutationItemType)_game.ItemType("SizeSerum")).rollCount = 0;
        ((MutationPotionItemType)_game.ItemType("MutationPotion")).rollCount = 0;
        // With no rolls the serum and the mutation potion change no trait, and a fish that has not
        // bred has no cooldown to shorten.
        string[] useless = ["SizeSerum", "MutationPotion", "BreedingPotion"];
        foreach (var name in useless)
            Use(_game.GiveItem(name), fish);

        // With no aquarium shown, these three have nothing to work on.
        _game.Game.HideAquariums();
        string[] homeless = ["TimePotion", "GrowthPotion", "HealthPotion"];
        foreach (var name in homeless)
            Bag.UseItemAtSlotIndexOf(_game.GiveItem(name));

        Assert.All(useless.Concat(homeless), name => Assert.Equal(1, _game.CountOf(name)));
    }

    /// <summary>
    /// The order matters: the flags given to Changed in Expect follow it.
    /// </summary>
    private static float[] Traits(FishGenetics genes) => [genes.size, genes.fortune, genes.fertility, genes.metabolism];

    /// <summary>Sets the fish up to need the item, and says how to tell that it worked.</summary>
    private Func<bool> Expect(InventoryItemType type, Fish fish)
    {
        // The numbers are copied into an array now, so later changes to the genes do not alter
        // them.
        var (record, before) = (fish.FishData, Traits(fish.FishData.genetics));
        // Requires the exact pattern: true, true, true, false holds only if the first three traits
        // differ from before and metabolism does not.
        bool Changed(params bool[] traits) =>
            Traits(record.genetics).Zip(before, (now, then) => now != then).SequenceEqual(traits);
        switch (type)
        {
            case UpgradeableInventoryItemType tool:
                // An upgradeable tool has no effect of its own to check here, so its first level
                // stands for it.
                return Expect(tool.levels[0], fish);
            case FoodItemType:
                // Pellets already in the water are remembered, so that only a new one counts.
                var pellets = World.FindAll<FoodPellet>();
                return () => World.FindAll<FoodPellet>().Except(pellets).Count() == 1;
            case CleanerInventoryItemType sponge:
                // Checks only that the sponge has strength and reach; no dirt is wiped here.
                return () => sponge.strength > 0f && sponge.radiusMultiplier > 0f;
            case EggItemType egg:
                Assert.All(egg.fishSpawnChances, row => Assert.True(row.spawnWeight > 0f));
                // The tank held one fish, so the pattern asks for exactly two, the second of a
                // type from the egg's table.
                return () => _game.Tank.instantiatedFish is [_, var born]
                    && egg.fishSpawnChances.Exists(row => row.fishType == born.fishType);
            case HealthPotionItemType potion:
                record.Health = 1f;
                // Waits until the potion has finished, and allows one point less than it promises.
                return () => !_game.Game.usingHealthPotion && record.Health >= potion.healthPoints - 1;
            case GrowthPotionItemType:
                return () => !_game.Game.usingGrowthPotion && fish.GrownRatio == 1f;
            case TimePotionItemType potion:
                var age = record.AgeInMinutes;
                return () => record.AgeInMinutes >= age + potion.minutesToSkip;
            case BreedingPotionItemType:
                // Breeding just now starts a cooldown for the potion to shorten.
                record.lastBred = GameClock.Now;
                var rest = record.remainingBreedCooldown;
                // The potion takes off 300 seconds but not below zero: 1000 becomes 700, 200
                // becomes 0. A rest of zero fails, as it would prove nothing.
                return () => rest > 0f && Math.Abs(record.remainingBreedCooldown - Math.Max(0f, rest - 300f)) < 1f;
            case MutationItemType serum:
                // The second test rejects a serum that has no trait switched on, which the first
                // alone would accept.
                return () => Changed(serum.size, serum.fortune, serum.fertility, false) && !Changed(false, false, false, false);
            case MutationPotionItemType:
                return () => Changed(true, true, true, false);
            case BadgeGrantItemType grant:
                return () => fish.GetBadges().Contains(grant.badgeToGrant);
            case BuffItemType buffs:
                // TrueForAll holds for an empty list, hence the count.
                return () => buffs.buffList.Count > 0 && buffs.buffList.TrueForAll(BuffManager.Instance.IsBuffActive);
            case CleaningPotionItemType:
                _game.Tank.data.Dirtiness.CurrentValue = 80;
                // Brings the new dirt value into the scene, so the potion has something to clean.
                DirtManager.Instance.LoadDirt();
                return () => _game.Tank.data.Dirtiness.CurrentValue == 0;
            default:
                // A new kind of item fails here until it gets a case of its own.
                throw new InvalidOperationException($"Say here what {type.AssetName} does.");
        }
    }

    private Fish OnlyFish(InventoryItemType type)
    {
        // Loops over a copy, because dismissing a fish takes it out of the tank.
        foreach (var old in _game.Tank.instantiatedFish.ToList())
        {
            _game.Tank.data.fishDataList.Remove(old.FishData);
            _game.Tank.Dismiss(old);
        }

        // The growth potion needs a young fish, and cleared badges make a granted one show up as
        // new.
        return _game.GiveFish(adult: type is not GrowthPotionItemType, setUp: record => record.SetBadgeIds([]));
    }

    private void Use(int slot, Fish target)
    {
        // A frame on either side of the move lets the game notice the fish and then the pointer
        // over it.
        _game.Step();
        _game.MoveTo(_game.PointOn(target.Owner));
        _game.Step();
        Bag.UseItemAtSlotIndexOf(slot);
        if (Popup.IsOpen)
            Popup.Yes();
    }

    private bool Happens(Func<bool> condition)
    {
        // Gives up after 400 frames, which is 40 seconds at the 0.1 second frames set above.
        for (var frame = 0; frame < 400 && !condition(); frame++)
            _game.Step();
        return condition();
    }
}
