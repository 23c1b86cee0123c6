/*
 * Drives the choice of a breeding partner through real pointer moves and clicks in a started game.
 * Each test gives fish to the tank, pins them at known places with Hold and makes one wait with
 * WaitForAMate. It then compares two separate selections: the fish whose card is open and the fish
 * BreedingManager keeps waiting. The last test looks at the overlays and outlines that mark
 * possible partners.
 */
using Brinelle.Game.Breeding;
using Brinelle.Game.Creatures;
using Brinelle.Game.Creatures.Ui;
using Brinelle.Game.Hud;

namespace Brinelle.Game.Tests.Breeding;

// While a fish waits for its mate, a press in the tank chooses nothing by itself: it selects, and the second fish's own
// card, with its warning, is where the pair is made.
public sealed class PartnerChoiceTests : IDisposable
{
    private readonly GameHarness _game = new GameHarness().Start();

    private static BreedingManager Breeding => BreedingManager.Instance;

    private static FishInfoPanelUITK Card => UITKPanels.Get<FishInfoPanelUITK>()!;

    private FloatingUIManager Overlays => (FloatingUIManager)_game.Game.floatingUIManager!;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void While_a_fish_waits_a_press_selects_what_is_under_it_and_only_the_second_cards_Breed_starts_breeding()
    {
        var waiting = _game.GiveFish();
        var mate = _game.GiveFish(_game.Species(FishType.Rarity.Rare));
        var young = _game.GiveFish(adult: false);
        // The fish are set 7 units apart so that each press meets only the one intended.
        Hold(waiting, -7f);
        Hold(mate, 0f);
        Hold(young, -14f);
        WaitForAMate(waiting);

        _game.Click(_game.PointOn(young.Owner));
        _game.Step(2);
        // The young fish's card opens although it cannot be a mate, and the waiting fish keeps its
        // place.
        Assert.Equal((young, waiting, false), (Card.CurrentFish, Breeding.selectedFish, Breeding.breeding));

        _game.Click(_game.PointOn(mate.Owner));
        _game.Step(2);
        Assert.Equal((mate, waiting, false), (Card.CurrentFish, Breeding.selectedFish, Breeding.breeding));
        Assert.True(_game.Shows("fish-info-breeding-warning"));

        // The same button that made the first fish wait completes the pair when pressed on the
        // second fish's card.
        _game.Click("fish-info-breed");
        Assert.True(Breeding.IsFishBreeding(waiting) && Breeding.IsFishBreeding(mate));
    }

    [Fact]
    public void While_a_fish_waits_a_press_on_open_water_selects_the_nearest_fish_within_reach_and_pairs_none()
    {
        var (waiting, mate) = (_game.GiveFish(), _game.GiveFish());
        Hold(waiting, -8f);
        Hold(mate, 0f);
        WaitForAMate(waiting);
        var nothing = 0;
        _game.Game.onClickOnNothing += () => nothing++;

        // An offset of 80 pixels misses the mate itself but is still near enough to select it.
        _game.Click(_game.PointOn(mate.Owner) + new Vector2(0f, 80f));
        _game.Step(2);
        Assert.Equal((mate, waiting, false), (Card.CurrentFish, Breeding.selectedFish, Breeding.breeding));

        // Far from every fish a press finds none, and the pending pairing and the card stay.
        _game.Click(_game.PointOn(mate.Owner) + new Vector2(0f, 260f));
        _game.Step(2);
        // The count stays at 0 because a press on open water is not reported as a click on nothing
        // while a fish waits.
        Assert.Equal((mate, waiting, false, 0), (Card.CurrentFish, Breeding.selectedFish, Breeding.breeding, nothing));
    }

    [Fact]
    public void While_a_fish_waits_its_candidates_show_no_genes_and_the_breed_button_outlines_those_that_may_breed_in_green()
    {
        var crowd = Enumerable.Range(0, 4).Select(_ => _game.GiveFish()).ToList();
        var young = _game.GiveFish(adult: false);
        // Places the five fish 3.5 units apart, from -14 to 0, with the young one last.
        foreach (var (fish, i) in crowd.Append(young).Select((fish, i) => (fish, i)))
            Hold(fish, -14f + i * 3.5f);

        WaitForAMate(crowd[0]);
        // The pointer is moved off the button first, so that the later hover is what brings the
        // outlines.
        _game.MoveTo(new Vector2(100f, 300f));
        _game.Run(1f);
        // The waiting fish is skipped, because the rule concerns only its candidates.
        Assert.DoesNotContain(crowd.Skip(1).Append(young), fish => Overlays.OverlayOf(fish)!.Genetics.Owner.IsActiveSelf);

        _game.MoveTo(_game.PointOn(_game.Find("fish-info-breed")));
        _game.Run(0.5f);
        Assert.All(crowd.Skip(1), fish => Assert.Equal((true, new Color(0.2f, 1f, 0.3f, 1f)),
            (fish.EnsureOutlinable().Enabled, fish.EnsureOutlinable().Color)));
        // The young fish cannot breed yet, so it gets no outline even while the button is hovered.
        Assert.False(young.EnsureOutlinable().Enabled);
    }

    private static void Hold(Fish fish, float x)
    {
        // Freezing keeps the fish from swimming off, so a screen point worked out for it stays
        // valid.
        fish.isFrozen = true;
        fish.Owner.Position = fish.Owner.Position with { X = x };
    }

    private void WaitForAMate(Fish fish)
    {
        // Selecting the fish opens its card, and the two frames that follow let the Breed button
        // appear before it is clicked. The closing assertion makes a failed setup show here and
        // not in the test proper.
        SelectionManager.Instance.SelectSceneObject(fish, forced: true);
        _game.Step(2);
        _game.Click("fish-info-breed");
        Assert.Equal(fish, Breeding.selectedFish);
    }
}
