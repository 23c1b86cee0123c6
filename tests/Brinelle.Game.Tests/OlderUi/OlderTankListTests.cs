/*
 * Works the strip of tank cards: buying and setting up a tank, reordering cards, picking a tank
 * for a catch and dropping a fish onto a card. GiveTanks supplies three tanks with the first as
 * the main one, Open shows the strip, and Card and PictureOf lead from a tank's data to its card
 * and to a point on the screen. Strip reads the order from the object tree, so it shows what the
 * player sees. Picks are answered through a callback, whose calls one test counts.
 */
using Brinelle.Game.Aquariums;
using Brinelle.Game.Hud;
using Brinelle.Game.OlderUi;

namespace Brinelle.Game.Tests.OlderUi;

public sealed class OlderTankListTests : IDisposable
{
    private readonly GameHarness _game = new GameHarness().WithOlderUi().Start();

    private static AquariumList List => PanelManager.Instance.aquariumList!;

    private static List<AquariumData> Strip => [.. List.aquariumThumbnailObjectParent
        .GetAllInChildren<AquariumThumbnailObject>().Select(card => card.thumbnailedAquarium)];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_player_buys_a_tank_sets_it_up_and_switches_to_it()
    {
        var first = _game.Tank.data;
        Open();
        Assert.True(_game.OnCanvas("BuyTank/Locked").IsActive);
        _game.Back();

        _game.SetLevel(10);
        _game.GiveCoins(100_000);
        Open();
        _game.ClickCanvas("BuyTank/Buy");
        _game.ClickCanvas("Dismiss");
        var second = _game.Game.aquariumsData.Single(tank => tank != first);
        // Marking the new tank as favourite moves its card ahead of the older one, which no longer
        // comes first.
        ClickOn(second, "Favorite");
        Assert.Equal([second, first], Strip);

        ClickOn(second, "Upgrade");
        ClickOn(second, "Capacity/Buy");
        ClickOn(second, "Config");
        ClickOn(second, "Privacy/Choice");
        _game.Step(2);
        // The opened choices are found by their text in the whole World rather than under the
        // card. The text's parent is the part that takes the click, and the two steps before let
        // the choices appear.
        _game.Click(World.FindAll<CanvasText>().Single(text => text.Text == "Nobody").Owner.Parent!.CanvasRect);
        // One upgrade raises the capacity level to 1, and choosing "Nobody" stores 2.
        Assert.Equal((1, 2), (second.capacityLevel, second.privacySetting));

        ClickOn(second, "Privacy/Back");
        ClickOn(second, "Picture");
        _game.RunUntil(() => _game.Game.selectedAquarium?.data == second);
        Assert.True(!List.panel.IsActive && HUDManager.Instance.childContainer!.IsActive);
    }

    /// <summary>
    /// Holding for 2.1 seconds picks a card up, 1 second does not. The main tank at index 0 can be
    /// neither the target nor the card that is moved, however long the hold.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 2.1f, true)]
    [InlineData(1, 2, 1f, false)]
    [InlineData(1, 0, 2.1f, false)]
    [InlineData(0, 1, 2.1f, false)]
    public void A_long_hold_swaps_two_cards_but_never_the_main_one(int from, int to, float held, bool swaps)
    {
        var tanks = GiveTanks();
        Open();
        _game.Press(PictureOf(tanks[from]));
        _game.Run(held);
        _game.Glide(PictureOf(tanks[to]));
        _game.Release();
        _game.Step();
        Assert.Equal(swaps ? [tanks[0], tanks[2], tanks[1]] : tanks, Strip);
        // Dragging may take the picture off its card, so afterwards each picture must hang under
        // its own card again.
        Assert.All(List.aquariumThumbnailObjects, card => Assert.Same(card.Owner, card.aquariumImage.Owner.Parent));
    }

    [Fact]
    public void However_the_picker_ends_a_catch_gets_exactly_one_answer()
    {
        var tanks = GiveTanks();
        // Ten fish go into each of the first two tanks, which leaves the third as the answer
        // expected even from endings that choose no card.
        foreach (var tank in tanks.Take(2))
            tank.fishDataList.AddRange(Enumerable.Range(0, 10).Select(_ => _game.NewFish()));

        // Covers picking a card, the close button, Back, closing from code and reopening the list
        // in its ordinary mode.
        Action[] endings =
        [
            () => ClickOn(tanks[2], "Picture"), () => _game.ClickCanvas("Tanks/Window/Close"), _game.Back, List.ClosePanel,
            List.DisplayPanel,
        ];
        foreach (var end in endings)
        {
            List<AquariumData?> answers = [];
            List.DisplayPanelSelectionMode(answers.Add);
            Assert.False(Card(tanks[2]).configButton.Owner.IsActive);
            end();
            Assert.Same(tanks[2], Assert.Single(answers));
            // The panel may be closed already, or open again after DisplayPanel; either way,
            // closing it must not send a second answer.
            List.ClosePanel();
            Assert.Single(answers);
        }
    }

    [Fact]
    public void A_pick_for_a_caught_fish_brings_the_strip_below_the_top_bar_that_it_leaves_shown()
    {
        GiveTanks();
        List.DisplayPanelSelectionMode(_ => { });
        _game.Run(0.5f);
        var ribbon = _game.OnCanvas("Tanks/Window/Ribbon").CanvasRect.ScreenArea;
        foreach (var part in (string[])["Container/Counters", "Container/Username"])
            Assert.False(_game.OnCanvas(part).CanvasRect.ScreenArea.Overlaps(ribbon), $"the ribbon {ribbon} lies over {part}");

        // Switching tanks hides the HUD, and the strip keeps to the top, away from the fish.
        List.ClosePanel();
        Open();
        // Y grows upwards here, so a larger value means that the ribbon sits nearer the top edge.
        Assert.True(_game.OnCanvas("Tanks/Window/Ribbon").CanvasRect.ScreenArea.Y > ribbon.Y);
    }

    [Fact]
    public void A_fish_dragged_onto_a_card_moves_into_that_tank()
    {
        var tanks = GiveTanks();
        var fish = _game.GiveFish();
        _game.Run(1f);
        _game.Press(_game.PointOn(fish.Owner));
        // The test never opens the strip itself. Carrying the fish away and holding it for 0.4
        // seconds brings the cards up, and only then can PictureOf find one to aim at.
        _game.Glide(Display.Size / 3f);
        _game.Run(0.4f);
        _game.Glide(PictureOf(tanks[1]));
        _game.Release();
        Assert.Contains(fish.FishData, tanks[1].fishDataList);
        Assert.False(List.panel.IsActive);
    }

    /// <summary>
    /// Needs the strip to be built: Single throws while the tank has no card, and also if it has
    /// two.
    /// </summary>
    private static AquariumThumbnailObject Card(AquariumData tank) =>
        List.aquariumThumbnailObjects.Single(card => card.thumbnailedAquarium == tank);

    private static Vector2 PictureOf(AquariumData tank) => Card(tank).aquariumImage.Rect.ScreenArea.Center;

    /// <summary>
    /// Waits first, so that a card still moving after the last click has settled, then looks the
    /// card up again in case it was rebuilt.
    /// </summary>
    private void ClickOn(AquariumData tank, string part)
    {
        _game.Run(0.3f);
        _game.Click(Card(tank).Owner.Find(part)!.CanvasRect);
    }

    /// <summary>Three, of which the first is the main one.</summary>
    private List<AquariumData> GiveTanks()
    {
        List<AquariumData> tanks = [_game.Tank.data];
        // Made the main one explicitly, because the swap test depends on the first tank being the
        // card that cannot move.
        _game.Game.SetMainAquarium(tanks[0].id);
        while (tanks.Count < 3)
        {
            _game.Step();
            tanks.Add(_game.GiveAquarium());
        }

        return tanks;
    }

    private void Open()
    {
        _game.ClickCanvas("Buttons/Tanks");
        // Waits until the panel is active, then 0.3 seconds more so that the cards have come to
        // rest before their positions are read.
        _game.RunUntil(() => List.panel.IsActive);
        _game.Run(0.3f);
    }
}
