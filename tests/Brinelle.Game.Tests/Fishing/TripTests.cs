/*
 * Plays fishing trips through the game harness and checks what they leave in the tank, the scenes
 * and the UI. SceneController starts and stops a trip, while the harness steps frames, clicks and
 * restarts. xUnit builds the class anew for each case, so each has its own started game, which
 * Dispose takes down. The leak test compares sorted snapshots from AllObjects and AllListeners
 * before and after repeated calls of TakeTrip.
 */
using System.Reflection;
using Brinelle.Game.Cleaning;
using Brinelle.Game.Fishing;
using Brinelle.Game.Fishing.Ui;

namespace Brinelle.Game.Tests.Fishing;

public sealed class TripTests : IDisposable
{
    private readonly GameHarness _game = new GameHarness().Start();

    private static SceneController Trips => SceneController.Instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_player_learns_to_fish_keeps_a_catch_and_finds_it_in_the_tank_after_a_restart()
    {
        _game.GoFishing(skipLessons: false);
        // The loop covers pages 1 to 4 only, because the fifth is left by the start button instead
        // of the next button.
        for (var page = 1; page < 5; page++)
        {
            Assert.Equal($"{page}/5", _game.TextOf("fish-tutorial-steps"));
            _game.Click("fish-tutorial-next");
        }

        _game.Click("fish-tutorial-start");
        // The loop ends with the sellable card still open, so that the name can be read before the
        // fish is kept. A card without a sell button is kept first, to clear the way for the next
        // cast.
        for (var casts = 0; casts < 20 && !_game.Shows("fish-reward-sell"); casts++)
        {
            if (FishingRewardUITK.IsShowing)
                _game.Click("fish-reward-keep");

            _game.HookFish();
            _game.ReelIn();
        }

        var name = _game.TextOf("fish-reward-name");
        _game.Click("fish-reward-keep");
        _game.Click("tank-card");
        _game.SailHome();
        _game.Restart();

        // The restart lies between the catch and this look, so the fish must have come from the
        // save, and exactly once.
        Assert.Equal(name, Assert.Single(_game.Tank.data.fishDataList, fish => fish.acquiredByFishing).Species!.Name);
        Assert.False(_game.PassTitle().GoFishing(skipLessons: false).Shows("fish-tutorial-root"));
    }

    [Fact]
    public void Ten_trips_leave_no_objects_or_subscriptions_behind()
    {
        // One trip runs before the first snapshot, so that whatever is made once on first use does
        // not count as left behind.
        TakeTrip(0);
        var objects = AllObjects();
        var listeners = AllListeners();

        for (var trip = 1; trip <= 10; trip++)
            TakeTrip(trip);

        Assert.Equal(objects, AllObjects());
        Assert.Equal(listeners, AllListeners());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_trip_called_off_while_it_loads_is_not_set_up_and_the_next_one_works(int frames)
    {
        Trips.StartFishing(isSinglePlayer: true);
        // Zero, one or two frames call the trip off at different points of its loading.
        _game.Step(frames);
        Trips.StopFishing();
        _game.Run(4);

        Assert.Null(World.GetScene(SceneController.FishingSceneName));
        Assert.True(_game.Tank.Owner.IsActive && Trips.mainSceneCamera!.IsActive);

        _game.GoFishing();
        Trips.StopFishing();
        // Stopping and starting without a frame between them must still end with one boat and two
        // scenes, not a doubled or a missing trip.
        Trips.StartFishing(isSinglePlayer: true);
        _game.Run(1);
        Assert.Single(World.FindAll<BoatPlayer>());
        Assert.Equal(2, World.Scenes.Count);
    }

    [Fact]
    public void Back_is_swallowed_by_the_card_and_otherwise_ends_the_trip()
    {
        _game.GoFishing(MapType.SWAMP);
        var trip = FishingController.Instance;
        Assert.True(trip.swampEnvironment.IsActive && !trip.regularEnvironment.IsActive && !trip.arcticEnvironment.IsActive);
        Assert.False(_game.Shows("decorate-button") || _game.Shows("fish-touch-lobby"));

        // The reward is handed over without a cast, which opens the card that the first Back must
        // not get past.
        FishingMinigame.Instance.GrantReward(new FishingReward());
        _game.Back();
        Assert.True(Trips.isFishing && FishingRewardUITK.IsShowing);

        _game.Click("fish-reward-keep");
        _game.Back();
        _game.Run(4);
        Assert.False(Trips.isFishing || Trips.IsSocialUIVisible);
        Assert.True(_game.Shows("decorate-button"));
    }

    private static List<string> AllObjects() => [.. World.Objects(includeInactive: true).Select(found => found.Path).Order()];

    /// <summary>How many listeners each delegate field of each component holds, static ones included.</summary>
    private static List<string> AllListeners()
    {
        const BindingFlags Statics = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static;
        const BindingFlags Everything = Statics | BindingFlags.Instance;
        // The statics of BoatPlayer are read apart from the scene, so they count even when no boat
        // is in it. Their holder is null because a static field needs no object.
        var statics = typeof(BoatPlayer).GetFields(Statics).Select(field => (field, holder: (object?)null));
        return
        [
            .. World.FindAll<Component>(includeInactive: true)
                .SelectMany(holder => holder.GetType().GetFields(Everything).Select(field => (field, holder: (object?)holder)))
                .Concat(statics)
                .Where(found => found.field.FieldType.IsSubclassOf(typeof(Delegate)))
                .Select(found => (found.field.Name, Listeners: (Delegate?)found.field.GetValue(found.holder)))
                .Select(found => $"{found.Name} {found.Listeners?.GetInvocationList().Length}")
                .Order(),
        ];
    }

    /// <summary>Leaves in the middle of a fight, which is when the most is going on.</summary>
    private void TakeTrip(int number)
    {
        _game.FrameSeconds = 0.05f;
        // A bubble made during one trip would change the object count between the snapshots.
        World.Find<LootBubbleGenerator>()?.Owner.SetActive(false);
        _game.GoFishing((MapType)(number % 3)).HookFish();
        _game.SailHome();
        _game.Run(3);
    }
}
