/*
 * Drives the fish list, the breeding choice, the fishdex and the buff icons through simulated
 * clicks, then checks both the game state and what the widgets show. Start is called inside the
 * tests rather than in the field, because one of them has to change the host platform first. Fish
 * come from GiveFish, OpenList brings up the list, and RowOf then finds a fish's row by its
 * record. The list and the breeding panel are looked up in the World at each use, so nothing is
 * held over from before a click. xUnit makes a new instance per test and disposes it, so no
 * harness is shared.
 */
using Brinelle.Game.Breeding;
using Brinelle.Game.Creatures;
using Brinelle.Game.Creatures.Ui;
using Brinelle.Game.Discovery;
using Brinelle.Game.OlderUi;

namespace Brinelle.Game.Tests.OlderUi;

public sealed class OlderFishTests : IDisposable
{
    private readonly GameHarness _game = new GameHarness().WithOlderUi();

    /// <summary>
    /// Searches inactive objects too, so the list can be reached while it is closed.
    /// </summary>
    private static FishList List => World.Find<FishList>(includeInactive: true)!;
    private static BreedingUI Breeding => World.Find<BreedingUI>()!;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Fish_are_sold_stored_and_sorted_and_reloading_the_storage_doubles_nothing()
    {
        _game.Start();
        var (sold, stored, common) = (_game.GiveFish(), _game.GiveFish(), _game.GiveFish());
        var rare = _game.GiveFish(_game.Species(FishType.Rarity.Rare));
        // Worked out before the sale, from the price the fish has now. The cast drops the
        // fraction, so a price of 12.9 would add 12 coins.
        var expected = _game.Coins + (int)sold.CurrentShopSalePrice;
        OpenList();

        // With the lock on, the sell button must leave the fish alone. The second press on the
        // lock releases it, and even then the sale goes through only after "Yes".
        _game.Click(RowOf(sold).saleLock);
        _game.Click(RowOf(sold).sellButton);
        Assert.True(sold.Exists());
        _game.Click(RowOf(sold).saleLock);
        _game.Click(RowOf(sold).sellButton);
        _game.ClickCanvas("Yes");
        _game.Click(RowOf(stored).storageButton);
        _game.Click(Control(List, "Direction"));
        Assert.Equal(expected, _game.Coins);
        // Rows covers both tabs, active or not: the stored fish still has its row, while the sold
        // one has none.
        Assert.Equal([rare.FishData, common.FishData, stored.FishData], List.Rows.Select(row => row.selectedFish!.data));

        // Loads the storage a second time. If that added another row for the same fish, the
        // storage tab would show two active rows and Assert.Single would fail.
        List.LoadStorageFishList();
        _game.Click(Control(List, "StorageTab"));
        _game.Click(Assert.Single(List.Rows, row => row.IsActiveAndEnabled).storageButton);
        Assert.Empty(StorageSystem.Instance.storage);

        // It opens on the aquarium again, whichever tab it was closed on.
        _game.Click(Control(List, "Close"));
        OpenList();
        Assert.Equal(3, List.Rows.Count(row => row.IsActiveAndEnabled));
    }

    [Fact]
    public void Only_a_dead_fish_is_charged_for_and_an_unknown_rarity_has_a_row()
    {
        _game.Start();
        var fish = _game.GiveFish();
        fish.FishData.Health = 0;
        fish.Die();
        _game.GiveCoins(200);
        // One revival costs 54, so of the 200 coins given 146 must be left on top of what the
        // player had.
        var expected = _game.Coins - 54;
        OpenList();
        var row = RowOf(fish);

        _game.Click(row.reviveButton);
        // Calls the method directly, whatever state the button is in by now. The fish is alive
        // again, so this second revival must charge nothing.
        row.ReviveFish();
        Assert.Equal((true, expected), (fish.IsAlive, _game.Coins));
        Assert.Empty(_game.Tank.deadFish);

        // C# lets an enum variable hold a number that has no name. SetData must then show an empty
        // rarity instead of throwing.
        fish.fishType.rarity = (FishType.Rarity)7;
        row.SetData(row.selectedFish!);
        Assert.Equal("", row.fishRarity.Text);
    }

    [Fact]
    public void A_row_shows_the_albino_look_that_the_fish_has_in_the_tank()
    {
        _game.Start();
        var albino = Catalog.Load<Badge>("Badges/Albino")!;
        var fish = _game.GiveFish(adult: false, setUp: record => record.SetBadgeIds([albino.Id]));
        OpenList();

        var icon = RowOf(fish).fishIcon.Picture;
        // Checked first because Resolve could hand back the plain species icon; the next
        // comparison alone would then pass without any albino look.
        Assert.NotSame(fish.fishType.icon, icon);
        Assert.Same(FishIconVariants.Resolve(fish.fishType, fish.FishData), icon);
    }

    [Fact]
    public void On_a_phone_one_button_begins_the_choice_and_confirms_it()
    {
        _game.Start();
        var (first, second, baby) = (_game.GiveFish(), _game.GiveFish(), _game.GiveFish(adult: false));
        OpenList();

        _game.Click(Breeding.selectFish1Button!);
        Assert.False(RowOf(baby).breedingChooseButton!.IsInteractable);
        // Choosing, dropping and choosing again in another order shows that a dropped fish frees
        // its place: second and first end up as the pair.
        _game.Click(RowOf(first).breedingChooseButton!);
        _game.Click(RowOf(first).breedingDeselectButton!);
        _game.Click(RowOf(second).breedingChooseButton!);
        _game.Click(RowOf(first).breedingChooseButton!);
        // The button that began the choice now confirms it, as two fish are chosen.
        _game.Click(Breeding.selectFish1Button!);

        Assert.All([first, second], fish => Assert.True(BreedingManager.Instance.IsFishBreeding(fish)));
        Assert.False(List.fishPanel.IsActiveSelf);
    }

    [Fact]
    public void On_a_desktop_each_breeding_leads_into_the_next_choice()
    {
        // Has to come before Start, so that the game starts up as on a desktop. The phone test
        // relies on the harness's default platform.
        _game.Host = _game.Host with { Platform = DevicePlatform.Desktop };
        _game.Start();
        var (first, second, third) = (_game.GiveFish(), _game.GiveFish(), _game.GiveFish());
        OpenList();

        _game.Click(Breeding.selectFish1Button!);
        _game.Click(RowOf(first).breedingChooseButton!);
        _game.Click(RowOf(second).breedingChooseButton!);
        _game.Click(Breeding.breedButton!);

        Assert.True(BreedingManager.Instance.IsFishBreeding(second));
        // No select button is pressed after the breeding, yet the third fish can already be
        // chosen, while the first, now breeding, cannot.
        Assert.Equal([false, true], new[] { first, third }.Select(fish => RowOf(fish).breedingChooseButton!.Interactable));
    }

    [Fact]
    public void A_discovery_in_the_fishdex_pays_once_and_opens_its_card()
    {
        _game.Start();
        var (dex, species) = (_game.Game.fishDex, _game.Species());
        var entry = dex.GetElement(species, 0)!;
        (entry.isDiscovered, entry.shouldNotify) = (true, true);
        var rewards = new List<int>();
        // Collects the amount of each request, so a second payment would show up as a second entry
        // in the list.
        _game.Game.onRequestFishDexReward += rewards.Add;
        _game.ClickCanvas("Buttons/Fishdex");
        _game.Run(1);
        // Only one entry was marked to notify, so Single also proves that no other cell shows a
        // notification.
        var cell = World.FindAll<FishUIObject>().Single(each => each.notification.Owner.IsActiveSelf);
        var card = Assert.IsType<FishInfo>(dex.fishInfo);

        // The second click on the cell must neither pay again nor close the card, whose stats
        // button is pressed next.
        _game.Click(cell);
        _game.Click(cell);
        _game.Click(card.statsButton);

        Assert.Equal([25], rewards);
        Assert.Equal((species.Name, 5), (card.t_name.Text, card.t_desc.Text.Split('\n').Length));
    }

    [Fact]
    public void The_buff_icons_follow_the_active_buffs()
    {
        _game.Start();
        var luck = Catalog.Load<Buff>("Buffs/Luck")!;

        BuffManager.Instance.AddBuff(luck);
        Assert.Equal(luck.icon, Assert.Single(World.FindAll<BuffUIObject>()).image.Picture);
        BuffManager.Instance.RemoveBuff(luck);
        // A removed buff's icon may last until the next step, whereas an added one is expected at
        // once.
        _game.Step();
        Assert.Empty(World.FindAll<BuffUIObject>());
    }

    /// <summary>
    /// Compares records rather than Fish objects. Single throws when there is no match or more than
    /// one, so a doubled row fails here, and a sold fish cannot be looked up.
    /// </summary>
    private static FishListEntryUIObject RowOf(Fish fish) => List.Rows.Single(row => row.selectedFish!.data == fish.FishData);

    private static CanvasButton Control(Component panel, string name) =>
        panel.Owner.GetAllInChildren<CanvasButton>().Single(button => button.Owner.Name == name);

    /// <summary>
    /// The 0.4 seconds of game time let the panel open before a test presses anything in it.
    /// </summary>
    private void OpenList()
    {
        _game.ClickCanvas("Buttons/Fishlist");
        _game.Run(0.4f);
    }
}
