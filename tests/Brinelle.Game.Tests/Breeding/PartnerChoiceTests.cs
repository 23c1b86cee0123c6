using Brinelle.Game.Breeding;
using Brinelle.Game.Cleaning;
using Brinelle.Game.Creatures;
using Brinelle.Game.Creatures.Ui;
using Brinelle.Game.Hud;

namespace Brinelle.Game.Tests.Breeding;

public sealed class PartnerChoiceTests : IDisposable
{
    private readonly GameHarness _game = new GameHarness().Start();

    private static BreedingManager Breeding => BreedingManager.Instance;

    private static FishInfoPanelUITK Card => UITKPanels.Get<FishInfoPanelUITK>()!;

    private FloatingUIManager Overlays => (FloatingUIManager)_game.Game.floatingUIManager!;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void While_a_fish_waits_a_press_goes_to_the_nearest_candidate_past_a_bubble_and_the_card_keeps_the_waiting_fish()
    {
        var (waiting, mate, young) = (_game.GiveFish(), _game.GiveFish(), _game.GiveFish(adult: false));
        Hold(waiting, -8f);
        Hold(mate, 0f);
        Hold(young, 8f);
        WaitForAMate(waiting);

        _game.Click(_game.PointOn(young.Owner));
        Assert.Equal((waiting, waiting, false), (Breeding.selectedFish, Card.CurrentFish, Breeding.breeding));

        var bubbles = World.Find<LootBubbleGenerator>()!;
        var bubble = bubbles.lootBubbleTemplate.Create(mate.Owner.Position + new Vector3(2.5f, 0f, -1f), Quaternion.Identity,
            bubbles.Owner);
        var coins = _game.Coins;
        _game.Click(_game.PointOn(bubble));

        Assert.True(Breeding.IsFishBreeding(waiting) && Breeding.IsFishBreeding(mate));
        Assert.Equal((true, waiting, coins), (Card.IsOpen, Card.CurrentFish, _game.Coins));
        Assert.False(bubble.IsGone());
    }

    [Fact]
    public void While_a_fish_waits_the_candidates_show_their_genes_apart_and_below_the_HUD_and_a_press_on_them_chooses()
    {
        var crowd = Enumerable.Range(0, 8).Select(_ => _game.GiveFish()).ToList();
        var young = _game.GiveFish(adult: false);
        // A crowd just under the HUD, whose boxes would stand on one another and under the HUD's top row.
        foreach (var (fish, i) in crowd.Append(young).Select((fish, i) => (fish, i)))
            Hold(fish, i * 0.2f, height: 13f);

        WaitForAMate(crowd[0]);
        _game.MoveTo(new Vector2(100f, 300f));
        _game.Run(1f);

        var shown = crowd.Append(young).Where(fish => Overlays.OverlayOf(fish)!.ShowsGenetics).ToList();
        Assert.Equal(crowd.Skip(1), shown);
        var boxes = shown.ConvertAll(fish => Overlays.OverlayOf(fish)!.Genetics.Owner.CanvasRect.ScreenArea);
        var hudBottom = HudBarUITK.Instance.TopBandBottom();
        Assert.All(boxes, box => Assert.InRange(box.YMax, 0f, hudBottom + 0.5f));
        for (var i = 0; i < boxes.Count; i++)
        {
            for (var j = i + 1; j < boxes.Count; j++)
                Assert.False(Overlap(boxes[i], boxes[j]), $"{boxes[i]} and {boxes[j]} overlap");
        }

        // The boxes lie over the water, and a press on one chooses its fish.
        var chosen = shown[^1];
        _game.Click(Overlays.OverlayOf(chosen)!.Genetics.Owner.CanvasRect.ScreenArea.Center);
        Assert.True(Breeding.IsFishBreeding(crowd[0]) && Breeding.IsFishBreeding(chosen));
        _game.Run(0.5f);
        Assert.DoesNotContain(crowd, fish => Overlays.OverlayOf(fish)!.ShowsGenetics);
    }

    [Fact]
    public void While_a_fish_waits_no_box_of_genes_stands_under_its_card()
    {
        var crowd = Enumerable.Range(0, 6).Select(_ => _game.GiveFish()).ToList();
        // Candidates on the card's side of the tank, where their boxes would want to stand under it.
        foreach (var (fish, i) in crowd.Select((fish, i) => (fish, i)))
            Hold(fish, 8f + i * 1.5f, height: 7f);

        WaitForAMate(crowd[0]);
        _game.MoveTo(new Vector2(100f, 300f));
        _game.Run(1f);

        var card = Card.ScreenArea;
        var shown = crowd.Skip(1).Select(fish => Overlays.OverlayOf(fish)!).Where(overlay => overlay.ShowsGenetics).ToList();
        Assert.Contains(shown, overlay => Overlap(overlay.WantedGeneticsArea, card));
        Assert.All(shown, overlay => Assert.True(
            overlay.Genetics.Owner.CanvasRect.ScreenArea.XMax <= card.X + 0.5f,
            $"{overlay.Genetics.Owner.CanvasRect.ScreenArea} stands under the card at {card}"));
    }

    private static bool Overlap(Rect a, Rect b) => a.X < b.XMax && b.X < a.XMax && a.Y < b.YMax && b.Y < a.YMax;

    private static void Hold(Fish fish, float x, float? height = null)
    {
        fish.isFrozen = true;
        fish.Owner.Position = fish.Owner.Position with { X = x, Y = height ?? fish.Owner.Position.Y };
    }

    private void WaitForAMate(Fish fish)
    {
        SelectionManager.Instance.SelectSceneObject(fish, forced: true);
        _game.Step(2);
        _game.Click("fish-info-breed");
        Assert.Equal(fish, Breeding.selectedFish);
    }
}
