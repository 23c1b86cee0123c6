/*
 * Plays through what a player can do with a selected fish or decoration: drag, move to another
 * tank, sell, rename, lift and place again. The tests work through the harness's pointer and
 * clicks, then read the HUD, the tank and the saved records. xUnit builds a new instance for each
 * test case, so each starts its own game and Dispose ends it.
 */
using Brinelle.Game.Aquariums;
using Brinelle.Game.Creatures;
using Brinelle.Game.Creatures.Ui;
using Brinelle.Game.Decorating;
using Brinelle.Game.Hud;

namespace Brinelle.Game.Tests.Hud;

public sealed class SelectionCardTests : IDisposable
{
    private readonly GameHarness _game = new GameHarness().Start();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The distance that counts as a drag lies between 8 and 60 pixels; below it the HUD stays.
    /// Either way the fish is still in its tank after the release.
    /// </summary>
    [Theory]
    [InlineData(8, true)]
    [InlineData(60, false)]
    public void Only_a_real_drag_of_a_fish_hides_the_hud_and_the_release_brings_it_back(int pixels, bool hudStays)
    {
        var (fish, point) = StillFish();

        _game.Press(point);
        _game.Glide(point + new Vector2(pixels, 0));
        Assert.Equal(hudStays, _game.Shows("hud-container"));

        _game.Release();
        _game.Step(2);
        Assert.True(_game.Shows("hud-container"));
        Assert.Contains(fish, _game.Tank.instantiatedFish);
    }

    [Fact]
    public void A_fish_dragged_onto_another_tanks_card_moves_there_and_a_tap_opens_its_card()
    {
        var other = _game.GiveAquarium();
        var (fish, point) = StillFish();

        _game.Click(point);
        _game.Run(0.5f);
        Assert.True(_game.Shows("fish-info-dock"));
        // The tap has left the fish's card open, so the panels are closed and given time to go
        // before the drag begins.
        PanelManager.Instance.CloseAllPanels();
        _game.Run(0.5f);

        _game.Press(point);
        _game.Glide(point + new Vector2(60, 0));
        // The new tank is the empty one, since the current tank holds at least the given fish. Its
        // card is therefore the one whose count starts with "0 /", and Single fails if that is not
        // unique.
        var card = _game.FindAll<Element>("tank-card")
            .Single(each => each.Find<TextElement>("tank-count").Text.StartsWith("0 /", StringComparison.Ordinal));
        _game.Glide(_game.PointOn(card));
        _game.Release();
        _game.Step(2);

        Assert.DoesNotContain(fish, _game.Tank.instantiatedFish);
        Assert.Contains(other.fishDataList, record => record.Id == fish.FishData.Id);
        Assert.Equal((true, false), (_game.Shows("hud-container"), _game.Shows("aquarium-list-root")));
    }

    [Fact]
    public void A_fish_sold_during_a_press_is_neither_dragged_nor_dropped()
    {
        var (fish, point) = StillFish();
        _game.Press(point);
        // The handler is dragging from the press on, before the pointer has moved, so the sale
        // falls in the middle of a drag.
        Assert.True(World.Find<FishDragHandler>()!.isDragging);

        _game.Game.PerformSale(fish);
        _game.Glide(point + new Vector2(60, 0));
        Assert.True(_game.Shows("hud-container"));

        // The log must let Info entries through before the release, or the missing click message
        // would prove nothing.
        Log.MinimumLevel = LogLevel.Info;
        _game.Release();
        Assert.DoesNotContain(_game.Logged, entry => entry.Message.StartsWith("Clicked on fish", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(" Finn ", " Finn ")]
    [InlineData("  ", "")]
    public void Renaming_keeps_the_answer_as_typed_unless_it_is_blank(string answer, string kept)
    {
        var fish = _game.GiveFish();
        SelectionManager.Instance.SelectSceneObject(fish);
        World.Find<RenameFish>()!.ShowRenamePanel();
        _game.Step();
        var field = _game.Find<TextField>("popup-input");
        Assert.Equal(fish.fishType.Name, field.Value);

        field.Value = answer;
        _game.Click("popup-confirm");
        // The restart makes the name come from the save. The old fish object belongs to the game
        // before it, so the record is looked up by its id.
        _game.Restart();

        Assert.Equal(kept, _game.Tank.data.fishDataList.Single(record => record.Id == fish.FishData.Id).givenName);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_decorations_card_lifts_it_and_moving_places_it_again_from_where_it_stood(bool move)
    {
        _game.PlaceDecoration(_game.Game.decorationTypes.Values.First(type => type.AssetName == "Castle"), new Vector3(8, 0, 0));
        var cards = InfoPanelManager.Instance;
        _game.Click("decorate-button");
        SelectionManager.Instance.SelectSceneObject(World.Find<Decoration>());
        _game.Run(0.5f);
        Assert.True(cards.decorationFloatingUI.Owner.Position.X > Display.Width * 0.6f);

        _game.Click(move ? cards.editButton : cards.removeButton);
        _game.Step(2);

        var zone = DecorationPlacementZone.Instance;
        // Lifting takes the decoration out of the world for a move as well as a removal; only a
        // move leaves a preview in the zone, at the old X of 8.
        Assert.Empty(World.FindAll<Decoration>());
        Assert.Equal((false, move, move), (cards.editButton.Owner.IsActive, zone.IsPlacing, cards.decorationTips!.IsActive));
        if (move)
            Assert.Equal(8, zone.preview!.Owner.Position.X, 0.1f);
    }

    /// <summary>
    /// Freezes the fish in the middle of the tank so that the returned screen point still lies on
    /// it when the test presses there. The steps come before the point is measured, so the new
    /// position has taken effect.
    /// </summary>
    private (Fish Fish, Vector2 Point) StillFish()
    {
        var fish = _game.GiveFish();
        fish.isFrozen = true;
        fish.Owner.Position = Aquarium.Middle;
        _game.Step(2);
        return (fish, _game.PointOn(fish.Owner));
    }
}
