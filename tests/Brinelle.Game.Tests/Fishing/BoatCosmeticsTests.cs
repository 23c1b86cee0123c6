/*
 * Follows boat skins, trails, effects and pets from unlocking and choosing to wearing them on the
 * boat. The cosmetics manager holds what is unlocked and selected, and restarts of the harness
 * show which part of that is saved. Further tests use the dressing screen and the boat of a
 * fishing trip, where the chosen pieces must hang under their own mounts.
 */
using Brinelle.Game.Core;
using Brinelle.Game.Fishing;
using Brinelle.Game.Saving;

namespace Brinelle.Game.Tests.Fishing;

public sealed class BoatCosmeticsTests : IDisposable
{
    private readonly GameHarness _game = new GameHarness().Start();

    private static BoatCosmeticsManager Cosmetics => BoatCosmeticsManager.Instance;

    private static IEnumerable<CosmeticType> Everything =>
        [.. Cosmetics.allBoatSkins, .. Cosmetics.allBoatTrails, .. Cosmetics.allBoatEffects, .. Cosmetics.allPets];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_first_unlock_is_worn_at_once_but_only_a_choice_outlasts_a_restart()
    {
        Assert.Equal([Cosmetics.defaultSkin], Everything.Where(cosmetic => cosmetic.IsUnlocked()));
        Named("Rainbow").Unlock();
        Named("Otter").Unlock();
        Named("Duck").Unlock();
        // Rainbow and Otter fill empty places and are worn at once. Duck is a skin, and that place
        // is already taken by the default, so the boat stays "Tug".
        Assert.Equal(["Tug", "Rainbow", null, "Otter"], Worn());

        Cosmetics.SelectPet(Named("Otter").Id);
        Cosmetics.SelectSkin(Named("Duck").Id);
        // Galleon is still locked, so this changes nothing and Duck remains chosen.
        Cosmetics.SelectSkin(Named("Galleon").Id);
        _game.Restart();

        // Otter was picked by hand and returns. Rainbow was worn only through its unlock, so it is
        // still owned but no longer worn.
        Assert.Equal(["Duck", null, null, "Otter"], Worn());
        Assert.True(Named("Rainbow").IsUnlocked());
        Cosmetics.SelectPet(Named("Narwhal").Id);
        // Asking for a locked pet takes off the current one, whereas asking for a locked skin kept
        // the skin worn before.
        Assert.Null(Cosmetics.SelectedPet);
    }

    [Fact]
    public void A_damaged_entry_costs_none_of_the_other_unlocks()
    {
        SaveSystem.Instance.Save("unlocked_boat_trails", new List<string> { "not an id", Named("Rainbow").Id.ToString() });
        _game.Restart();
        // A new unlock after loading the damaged list, followed by a restart, shows that Rainbow
        // survives being written back as well as being read.
        Named("Bubbles").Unlock();
        _game.Restart();

        Assert.Equal(["Bubbles", "Rainbow"], Cosmetics.UnlockedBoatTrails.Select(trail => trail.AssetName));
    }

    [Fact]
    public void An_upgraded_boat_earns_its_free_skin_only_once()
    {
        Player.Instance.UpgradeBoatLevel();
        Cosmetics.LoadCosmetics();
        // The boat level alone doesn't bring the skin; the grant depends on the saved flag that is
        // cleared next.
        Assert.False(Named("Sloop").IsUnlocked());

        SaveSystem.Instance.Save("granted_free_skin_from_old_system", false);
        Cosmetics.LoadCosmetics();
        Assert.True(Named("Sloop").IsUnlocked());
        // The free skin is only unlocked, and the default stays on, unlike a first trail or pet,
        // which is put on at once.
        Assert.Same(Cosmetics.defaultSkin, Cosmetics.SelectedSkin);
    }

    [Fact]
    public void The_dressing_screen_steps_through_what_is_owned_and_the_boat_sails_in_it()
    {
        foreach (var name in (string[])["Duck", "Bubbles", "Rainbow", "Gulls", "Otter"])
            Named(name).Unlock();

        _game.Click("go-fishing-button");
        _game.Click("button-customize");
        var screen = World.Find<BoatCosmeticsSelector>()!;
        var rig = World.Find<BoatPreviewCameraAnimator>()!.Owner;
        // Bubbles was the first trail unlocked and is worn, so stepping on gives Rainbow, then the
        // empty choice, then Bubbles again under its display name.
        Assert.Equal(["Rainbow", "None", "Bubble Bath"], Enumerable.Range(0, 3).Select(_ => Press("trail", "next")));
        Assert.Equal("Captain Quack", Press("skin", "previous"));
        Assert.Equal("None", Press("effect", "previous"));
        Assert.Equal("Duck", Assert.Single(screen.boatPreviewParent!.Children).Name);
        Assert.Empty(screen.effectPreviewParent!.Children);
        // The preview camera rig is shifted to the left while the screen is open and must be back
        // at zero once it closes.
        Assert.True(rig.LocalPosition.X < 0);

        _game.Back();
        Assert.Equal(Vector3.Zero, rig.LocalPosition);
        Assert.True(_game.Shows("button-customize"));
        _game.Back();
        var boat = _game.GoFishing().Boat;
        Assert.Equal("Duck", Assert.Single(boat.boatModelParent.Children).Name);
        Assert.Equal("Bubbles", Assert.Single(boat.trailParent.Children).Name);
        Assert.Empty(boat.effectParent.Children);
        Assert.Equal("Otter", boat.petFollower!.Owner.Name);
    }

    [Fact]
    public void Every_cosmetic_has_texts_and_replaces_what_was_worn_before()
    {
        var boat = _game.GoFishing().Boat;
        foreach (var cosmetic in Everything)
        {
            Assert.DoesNotContain("Cosmetic_", cosmetic.Name + cosmetic.Description);
            var id = cosmetic.Id.ToString();
            // The same id goes to all four places. It fits just one of them; the others must fall
            // back to the default skin or to nothing.
            boat.UpdateBoatCosmetics(id, id, id, id);
            _game.Step(2);

            SceneObject?[] mounts = [boat.boatModelParent, boat.trailParent, boat.effectParent, boat.petParent];
            // A skin replaces "Tug" and leaves one piece in all. Any other kind hangs beside
            // "Tug", which comes first because the skin mount is read first.
            string[] expected = cosmetic is BoatSkinType ? [cosmetic.AssetName] : ["Tug", cosmetic.AssetName];
            // A piece left over from the previous round would appear as an extra name and fail
            // here.
            Assert.Equal(expected, mounts.SelectMany(mount => mount?.Children ?? []).Select(piece => piece.Name));
            if (cosmetic is BoatTrailType)
                Assert.True(boat.trailParent.LocalPosition is { X: 0, Z: < -3 }, "A trail starts at the stern.");
        }
    }

    /// <summary>
    /// Single also requires that no two cosmetics share an asset name, even across kinds.
    /// </summary>
    private static CosmeticType Named(string name) => Everything.Single(cosmetic => cosmetic.AssetName == name);

    private static List<string?> Worn() =>
    [
        Cosmetics.SelectedSkin?.AssetName, Cosmetics.SelectedTrail?.AssetName,
        Cosmetics.SelectedEffect?.AssetName, Cosmetics.SelectedPet?.AssetName,
    ];

    /// <summary>
    /// Returns the name shown on screen, which can differ from the asset name: Duck reads "Captain
    /// Quack".
    /// </summary>
    private string Press(string kind, string way)
    {
        _game.Click($"{kind}-{way}");
        return _game.TextOf(kind + "-name");
    }
}
