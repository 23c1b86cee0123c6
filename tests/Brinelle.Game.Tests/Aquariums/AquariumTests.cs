/*
 * Checks aquariums inside a loaded game: dirt and ageing as time passes, adding fish up to the
 * capacity, switching tanks, their looks, and path finding around decorations. Each test gets its
 * own GameHarness, which is disposed afterwards. The tests act through the game controller or the
 * shown tank, let the harness pass time where the effect needs it, and then compare the saved
 * records with what stands in the scene.
 */
using Brinelle.Game.Aquariums;
using Brinelle.Game.Core;
using Brinelle.Game.Creatures;
using Brinelle.Game.Decorating;

namespace Brinelle.Game.Tests.Aquariums;

public sealed class AquariumTests : IDisposable
{
    private readonly GameHarness _game = new GameHarness().Load();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Eight hours bring 33 dirt without snails and 28 with two. A hold of nine hours outlasts the
    /// eight, so nothing gathers.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 33)]
    [InlineData(2, 0, 28)]
    [InlineData(0, 9, 0)]
    public void Dirt_grows_more_slowly_with_snails_and_not_at_all_while_it_is_held_off(int snails, int hoursHeldOff, int dirt)
    {
        for (var count = 0; count < snails; count++)
            _game.GiveFish(_game.Species(type => type.IsMollusk));
        _game.Tank.cleanHoldUntil = GameClock.Now.AddHours(hoursHeldOff);

        _game.PassHours(8);

        Assert.Equal(dirt, _game.Tank.data.Dirtiness.CurrentValue);
    }

    [Fact]
    public void Frozen_time_is_charged_to_no_tank_shown_or_not()
    {
        var other = _game.GiveAquarium();
        // One fish lives in the shown tank and the other in a tank that is not shown, so both ways
        // of keeping time are covered.
        FishData[] fish = [_game.GiveFish().FishData, _game.NewFish()];
        _game.Game.AddFishToAquarium(other.id, fish[1]);

        _game.Game.ToggleFreezeAllAquariums(shouldShowDialog: false);
        _game.PassHours(30);
        _game.Game.ToggleFreezeAllAquariums(shouldShowDialog: false);
        // Showing the other tank comes after the thaw, so that any time still owed to it would be
        // charged here and seen below. Thirty hours would add 1800 minutes to an age of 30.
        _game.Game.SelectAquarium(other.id);

        Assert.All(fish, record => Assert.Equal(30f, record.AgeInMinutes, 0.1));
        Assert.All(_game.Game.aquariumsData, record =>
            Assert.Equal((0, false), (record.Dirtiness.CurrentValue, record.isFrozen)));
    }

    [Fact]
    public void A_fish_added_to_another_tank_is_not_shown_in_this_one()
    {
        var other = _game.GiveAquarium();

        _game.Game.AddFishToAquarium(other.id, _game.Species());

        Assert.Single(other.fishDataList);
        // The record of the other tank has grown, but no fish object may appear in the tank on
        // screen.
        Assert.Empty(_game.Tank.instantiatedFish);
    }

    [Fact]
    public void A_full_tank_takes_no_fish_until_it_is_enlarged()
    {
        var (tank, ladder) = (_game.Tank.data, _game.Game.aquariumCapacityConfig);
        // The loop ends when adding returns null. The range check in its body stops the test if
        // the limit is ignored, where it would otherwise run on forever.
        while (_game.Game.AddFishToAquarium(tank.id, _game.Species()) is not null)
            Assert.InRange(tank.fishDataList.Count, 1, ladder.baseCapacity);

        _game.GiveCoins(ladder.upgrades[0].moneyCost);
        _game.Game.UpgradeAquariumCapacity(tank);
        // The coins cover one upgrade, so this second call must change neither the level nor the
        // purse.
        _game.Game.UpgradeAquariumCapacity(tank);

        Assert.Equal((1, 0, false), (tank.capacityLevel, _game.Coins, _game.Game.CurrentAquariumAtCap()));
    }

    [Fact]
    public void Only_the_first_of_two_switches_runs_and_it_builds_the_whole_tank()
    {
        var home = _game.Tank.data;
        var other = _game.GiveAquarium();
        other.fishDataList.AddRange(Enumerable.Range(0, 9).Select(_ => _game.NewFish()));

        _game.Game.SwitchTank(2);
        // The first switch is still running, so this one is dropped rather than queued, and the
        // other tank is the one shown at the end.
        _game.Game.SelectAquariumWithLoadingScreen(home.id);
        _game.RunUntil(() => !_game.Game.switchingAquarium);

        Assert.Same(other, _game.Tank.data);
        Assert.Equal(9, World.FindAll<Fish>().Count);
    }

    [Fact]
    public void Each_tank_keeps_its_own_looks_and_soil_pattern()
    {
        var controller = _game.Game;
        var (home, other) = (_game.Tank.data.id, _game.GiveAquarium().id);
        var plain = Looks();
        controller.SelectLight(1);
        controller.SelectSoil(1);
        controller.SelectBackground(1);
        var chosen = Looks();
        Assert.True(chosen.Light != plain.Light && chosen.Soil != plain.Soil && chosen.Scenery != plain.Scenery);

        controller.SelectAquarium(other);
        // The new tank has the plain looks, but its soil pattern is its own. The pattern is
        // therefore taken from the current looks for this comparison and checked separately on the
        // next line.
        Assert.Equal(plain with { Pattern = Looks().Pattern }, Looks());
        Assert.NotEqual(plain.Pattern, Looks().Pattern);

        controller.SelectAquarium(home);
        // Coming home must bring back the very same pattern number too, as it is part of the
        // tuple.
        Assert.Equal(chosen, Looks());

        (Material? Light, Material? Soil, float Pattern, string Scenery) Looks() => (
            controller.lightFilter!.Material,
            controller.soilObject!.Material,
            controller.soilObject.Values.GetNumber("_seed"),
            Assert.Single(controller.backgroundObject!.Children).Name);
    }

    /// <summary>
    /// Ids 0 and 2 are the same, so the record at index 0 goes and the last two stay in order.
    /// </summary>
    [Fact]
    public void Of_fish_with_one_id_the_last_is_kept()
    {
        FishData[] fish = [new(), new(), new()];
        fish[2].Id = fish[0].Id;
        var record = new AquariumData { fishDataList = [.. fish] };

        GameController.RemoveDuplicateFishFromAquarium(record);

        Assert.Equal(fish[1..], record.fishDataList);
    }

    [Fact]
    public void Paths_lead_around_a_solid_decoration_until_it_is_lifted()
    {
        var (from, to) = (new Vector3(-9f, 2f, 0.5f), new Vector3(9f, 2f, 0.5f));
        // The open route has nine points; this count is the yardstick for noticing the wall and
        // its removal below.
        Assert.Equal(9, _game.Tank.GetPathTo(from, to).Count);

        var wall = PlaceWall();
        // The paths need not change in the same frame as the decoration, so the test waits up to 1
        // for a longer route.
        _game.RunUntil(() => _game.Tank.GetPathTo(from, to).Count > 9, within: 1f);
        var detour = _game.Tank.GetPathTo(from, to);
        Assert.Equal(to, detour[^1]);
        Assert.DoesNotContain(detour, point => _game.Tank.IsPositionInsideSolidDecoration(point, 1.9f));
        // With the height capped at 8, the path shrinks to the target alone instead of leading
        // around the wall.
        Assert.Equal([to], _game.Tank.GetPathTo(from, to, yMax: 8f));

        _game.Game.DeleteDecoration(wall);
        _game.RunUntil(() => _game.Tank.GetPathTo(from, to).Count == 9, within: 1f);
        Assert.Empty(_game.Tank.data.decorationDataList);
    }

    [Fact]
    public void Swimmers_are_kept_off_the_walls()
    {
        var outside = new Vector3(30f, 5f, -20f);

        // Outside the navigation volume just x is pulled in, from 30 to 24. Inside it the limits
        // are tighter: x becomes 19 and z goes from -20 to -5.5. The height of 5 is within both
        // and stays.
        Assert.Equal(new Vector3(24f, 5f, -20f), Aquarium.ClampSwimmingPosition(outside, 0.7f, insideNavVolume: false));
        Assert.Equal(new Vector3(19f, 5f, -5.5f), Aquarium.ClampSwimmingPosition(outside, 0.7f, insideNavVolume: true));
    }

    /// <summary>
    /// Goes through the game controller, so the wall gets a record in the tank's data as well as an
    /// object in the scene. The object is then looked up by type alone, so the wall must be the
    /// tank's only decoration.
    /// </summary>
    private Decoration PlaceWall()
    {
        var model = Template.Build("Wall", wall =>
        {
            (wall.Layer, wall.Tag) = (Layers.IndexOf("Decoration"), "SolidDecoration");
            wall.Add<BoxCollider>(box => box.Size = new Vector3(2f, 16f, 30f));
        });
        var type = new DecorationType { model = model };
        _game.Game.AddDecorationToAquarium(_game.Tank, new DecorationData(type), type);
        return _game.Tank.Owner.GetInChildren<Decoration>()!;
    }
}
