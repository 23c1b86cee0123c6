/*
 * Drives the fishdex window by clicks, and checks its rewards, tabs, texts and the dot on its
 * button. Tests first put discoveries into the game's fishDex, then call Open, which plays two
 * seconds before anything is read. Cells searches afresh on each use and so follows a change of
 * tab, while a cell kept in a variable stays the same element. The last theory tests the cutting
 * of descriptions into pages by itself.
 */
using Brinelle.Game.Creatures;
using Brinelle.Game.Discovery.Ui;
using Brinelle.Game.Effects;
using Brinelle.Game.Saving;

namespace Brinelle.Game.Tests.Discovery;

public sealed class FishDexPanelTests : IDisposable
{
    private readonly GameHarness _game = new GameHarness().Start();

    private List<Element> Cells => _game.FindAll<Element>("fishdex-cell");

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_new_species_pays_once_and_stays_claimed()
    {
        var species = _game.Species(FishType.Rarity.Rare);
        var entry = _game.Game.fishDex.GetElement(species, 0)!;
        (entry.isDiscovered, entry.shouldNotify) = (true, true);
        // Saved while shouldNotify is still true. After the restart it can only be false if
        // claiming the reward saved the fishdex again.
        _game.Game.fishDex.SaveFishDex();
        var rewards = new List<int>();
        _game.Game.onRequestFishDexReward += rewards.Add;
        Open();
        var cell = Assert.Single(Cells, each => each.HasClass("is-new"));

        _game.Click(cell);
        // The second tap must pay nothing: a rare species gives 75 once, so the list holds a
        // single entry.
        _game.Click(cell);

        Assert.Equal([75], rewards);
        Assert.Equal(species.Name, _game.TextOf("fishdex-info-name"));
        _game.Click("fishdex-info-stats");
        Assert.Equal(5, _game.TextOf("fishdex-info-desc").Split('\n').Length);
        _game.Restart();
        Assert.False(_game.Game.fishDex.GetElement(_game.Species(FishType.Rarity.Rare), 0)!.shouldNotify);
    }

    /// <summary>The fish card names the fish in the same font before the fishdex opens, as a newcomer's first does.</summary>
    [Fact]
    public void A_species_whose_fish_card_was_read_first_is_named_full_size_on_the_first_tap_in_the_fishdex()
    {
        var species = _game.Species(each => each.Name == "Panda Cory");
        var fish = _game.GiveFish(species, adult: false);
        _game.Game.fishDex.AddNewDiscoveredType(species, fish.FishData, shouldReward: true, variant: 0);
        SelectionManager.Instance.SelectSceneObject(fish, forced: true);
        _game.Run(1f);
        _game.Back();
        _game.Run(1f);
        Open();
        var cell = Assert.Single(Cells, each => each.HasClass("is-new"));

        var sizes = new List<float>();
        // The second tap is the yardstick for the first: both must settle on one font size, and
        // that size has to be UitkTextFit.Floor.
        foreach (var tap in (int[])[1, 2])
        {
            _game.Click(cell);
            _game.Run(1f);
            sizes.Add(_game.Find<Label>("fishdex-info-name").Resolved.FontSize);
        }

        Assert.Equal(sizes[1], sizes[0]);
        Assert.Equal(UitkTextFit.Floor, sizes[0]);
    }

    [Theory]
    [InlineData(FishType.Rarity.Common, 0)]
    [InlineData(FishType.Rarity.Rare, 0)]
    [InlineData(FishType.Rarity.Epic, FishData.UniqueVariant)]
    public void The_new_species_card_numbers_a_species_as_its_fishdex_tab_does(FishType.Rarity rarity, int variant)
    {
        // The last species of its rarity is a stricter probe than the first, which different ways
        // of counting could well number alike.
        var species = _game.Game.fishTypes.Values.Last(each => each.rarity == rarity && !each.isSpecial);
        var fish = _game.NewFish(species);
        fish.variant = variant;
        _game.WatchesCelebrations = true;
        UIParticleManager.Instance.DiscoverFish(species, fish);
        // Fetched while the card is still current. The reference is kept, because its number is
        // compared only after the card has closed.
        var card = (DiscoverNewFishUIEffect)UIParticleManager.Instance.currentEffect!;
        var entry = _game.Game.fishDex.GetElement(species, variant)!;
        (entry.isDiscovered, entry.shouldNotify) = (true, true);
        // Plays the card to its end, so that it no longer covers the fishdex button.
        _game.Run(FullscreenEffect.ClosingSeconds + card.totalTime);

        Open();
        // A unique variant is listed on a tab of its own, so its cell is not among those shown at
        // first.
        if (variant != 0)
        {
            _game.Click("tab-unique");
            _game.Run(2f);
        }

        var cell = Assert.Single(Cells, each => each.HasClass("is-new"));
        Assert.Equal(cell.Find<Label>("cell-number").Text, card.fishId.Text);
    }

    [Fact]
    public void The_tabs_split_the_species_and_an_undiscovered_one_keeps_its_secrets()
    {
        var specials = _game.Game.GetSpecialFishCount();
        Open();
        // The tab shown first holds everything but the special species, so its cells and those of
        // the special tab add up to the whole catalogue.
        Assert.Equal(_game.Game.fishTypes.Count - specials, Cells.Count);

        _game.Click("tab-special");
        _game.Run(1f);
        _game.Click(Cells[0]);
        _game.Click("fishdex-info-stats");

        Assert.Equal(specials, Cells.Count);
        // Nothing has been discovered, so the description stays hidden even after a click on the
        // stats.
        Assert.Equal(("???", "???"), (_game.TextOf("fishdex-info-name"), _game.TextOf("fishdex-info-desc")));
        Assert.False(_game.Shows("fishdex-info-conservation"));
        _game.Back();
        Assert.False(_game.Shows("fishdex-window"));
    }

    // An earlier version showed what the new species pay below the button, and kept in the save whether the player had
    // once collected; such a save still loads, and the button shows only its dot.
    [Fact]
    public void A_discovery_lights_the_fishdex_buttons_dot_until_the_fishdex_opens_also_in_a_save_of_an_earlier_version()
    {
        SaveSystem.Instance.Save("FishdexTapTaught", true);
        // The game reads the older save's key only on a new start, so the restart has to follow
        // the Save.
        _game.Restart().PassTitle();
        Discover(FishType.Rarity.Common);
        Discover(FishType.Rarity.Rare);
        _game.Run(0.5f);
        Assert.True(_game.Shows("fishdex-notification"));
        Assert.False(_game.Shows("fishdex-waiting") || _game.Shows("fishdex-nudge"));

        Open();
        Assert.Equal(2, Cells.Count(each => each.HasClass("is-new")));
        // Neither cell has been tapped, so both are still new when the window closes. Opening it
        // is enough to put out the dot.
        _game.Back();
        _game.Run(0.5f);
        Assert.False(_game.Shows("fishdex-notification"));
    }

    [Theory]
    [InlineData("one two three four", 9, "one two|three|four")]
    [InlineData("abcdefgh", 3, "abc|def|gh")]
    [InlineData("abcdefghijklmnopqrs", 1, "a|b|c|d|e|f|g|h|i|j|k|l|m|n|o|pqrs")]
    public void A_description_is_cut_at_blanks_into_at_most_sixteen_pages(string text, int room, string pages) =>
        Assert.Equal(pages, string.Join('|', DescriptionPager.Slice(text, page => page.Length <= room)));

    private void Discover(FishType.Rarity rarity)
    {
        var species = _game.Species(rarity);
        _game.Game.fishDex.AddNewDiscoveredType(species, _game.NewFish(species), shouldReward: true, variant: 0);
    }

    private void Open()
    {
        _game.Click("fishdex-button");
        _game.Run(2f);
    }
}
