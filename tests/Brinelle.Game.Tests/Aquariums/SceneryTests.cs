/*
 * Checks the game's own looks and decorations in a loaded game: their names and ids, the effects
 * that lights, frost and the time potion have on the scene, and whether crabs can use the
 * decorations. The tests of looks act through the game controller and step the harness before
 * reading the scene. Those of crabs call Place, which puts a decoration into the tank and has
 * CrabHabitat read the tank again.
 */
using Brinelle.Game.Aquariums;
using Brinelle.Game.Aquariums.Scenery;
using Brinelle.Game.Creatures.Crabs;
using Brinelle.Game.Decorating;

namespace Brinelle.Game.Tests.Aquariums;

public sealed class SceneryTests : IDisposable
{
    private const float CrabReach = 1.2f;

    private readonly GameHarness _game = new GameHarness().Load();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Each_kind_of_look_has_a_free_first_choice_distinct_ids_and_names()
    {
        foreach (var looks in new AquariumLook[][] { _game.Game.lights, _game.Game.soils, _game.Game.backgrounds })
        {
            // Id 0 must be open at level 0 without a special unlock, so that there is a look of
            // each kind to start with.
            Assert.Contains(looks, look => look is { id: 0, minLevel: 0, hasSpecialUnlockMethod: false });
            Assert.Distinct(looks.Select(look => look.id));
            Assert.All(looks, look => Assert.DoesNotContain("_name_", look.Name, StringComparison.Ordinal));
        }
    }

    [Fact]
    public void The_chosen_light_colours_the_water_and_its_caustics_go_with_the_tank()
    {
        var lighting = World.Find<TankLighting>()!;
        // This query is lazy: the lights are selected one after another when ToList runs it, and
        // the step lets the water take on the colour before it is read.
        var waters = _game.Game.lights.Select(light =>
        {
            _game.Game.SelectLight(light.id);
            _game.Step();
            return lighting.water.Color;
        });
        Assert.Distinct(waters.ToList());

        lighting.Owner.SetActive(false);
        // The caustic colour is a global shader value that would outlive the tank's object, so
        // switching the object off has to remove it.
        Assert.False(ShaderValues.Global.Has("_CausticColor"));
        lighting.Owner.SetActive(true);
        _game.Step();
        Assert.True(ShaderValues.Global.Has("_CausticColor"));
    }

    [Fact]
    public void Frost_shows_while_frozen_and_the_time_potions_look_while_it_runs()
    {
        var moods = World.Find<TankMoods>()!;
        // The call is a toggle, so the first round freezes and the second thaws.
        foreach (var isFrozen in new[] { true, false })
        {
            _game.Game.ToggleFreezeAllAquariums(shouldShowDialog: false);
            _game.Step();
            Assert.Equal(isFrozen, moods.frost.IsActive);
        }

        _game.Game.ActivateTimePotion(minutesToSkip: 1);
        // The potion's look is at full weight after the first run and must have faded out
        // completely after three more.
        _game.Run(1);
        Assert.Equal(1, moods.timePotionLook.Weight);
        _game.Run(3);
        Assert.Equal(0, moods.timePotionLook.Weight);
    }

    [Fact]
    public void Every_decoration_has_a_name_and_colliders_and_rests_on_the_sand()
    {
        Assert.All(_game.Game.decorationTypes.Values, type =>
        {
            var pieces = type.model.Create().GetAllInChildren<MeshCollider>();
            // The lowest collider may sink 0.01 into the ground or float 0.1 above it. Min throws
            // on an empty list, so a model without mesh colliders fails here as well.
            Assert.InRange(pieces.Min(piece => piece.Bounds.Min.Y), -0.01f, 0.1f);
            Assert.DoesNotContain("_name_", type.Name, StringComparison.Ordinal);
        });
    }

    [Fact]
    public void Crabs_find_a_top_on_every_decoration_that_they_may_climb()
    {
        Assert.All(_game.Game.decorationTypes.Values.Where(type => type.supportsCrawlers), type =>
        {
            var decoration = Place(type);
            var hasTop = CrabHabitat.TryFindDecoration(Vector3.Zero, CrabReach, out _, out _);
            // The decoration goes before the assertion and before the next type is placed, so a
            // top found later cannot belong to this one.
            decoration.DestroyNow();
            Assert.True(hasTop, type.AssetName);
        });
    }

    [Fact]
    public void Crabs_walk_under_the_arch_but_not_through_its_legs()
    {
        Place(_game.Game.decorationTypes.Values.Single(type => type.AssetName == "StoneArch"));

        // The walk runs along z from -4 to 4. At x = 0 it passes between the legs, at x = 3 it
        // meets one.
        Assert.True(CanCrossAt(0));
        Assert.False(CanCrossAt(3));

        static bool CanCrossAt(float x) =>
            CrabHabitat.ClearWalk(new Vector3(x, 0.05f, -4), new Vector3(x, 0.05f, 4), CrabReach, Vector3.Up, solidOnly: false);
    }

    /// <summary>
    /// CrabHabitat keeps static state, so it is reset and then refreshed after the decoration
    /// stands; otherwise the crab queries would answer for the tank as it was before.
    /// </summary>
    private SceneObject Place(DecorationType type)
    {
        var decoration = _game.Tank.InstantiateDecoration(new DecorationData(type), type);
        CrabHabitat.Reset();
        CrabHabitat.Refresh(_game.Tank);
        return decoration;
    }
}
