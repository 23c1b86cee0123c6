/*
 * Runs fishing on a hosted multiplayer trip, where casts and catches are announced through the
 * host, and checks visits from the boat to an aquarium. HostedTrip supplies the running game and
 * the guests, and the constructor waits for the loading screen to go, so each test begins on the
 * water.
 */
using Brinelle.Game.Fishing;
using Brinelle.Game.Hud;
using Brinelle.Game.Social;
using Brinelle.Game.Tests.Multiplayer;

using Kind = Brinelle.Game.Fishing.FishingReward.RewardType;

namespace Brinelle.Game.Tests.Fishing;

public sealed class SharedTripTests : IDisposable
{
    private readonly HostedTrip _trip = new();

    public SharedTripTests() => Game.RunUntil(() => !LoadingScreen.Instance.IsShowing);

    private GameHarness Game => _trip.Game;

    public void Dispose() => _trip.Dispose();

    [Fact]
    public void The_cast_and_the_catch_go_round_through_the_host_and_leave_other_boats_alone()
    {
        _trip.Connect("bo", HostedTrip.Hello(), HostedTrip.AskForBoat());
        var species = Game.Species();
        Game.RigBait(new FishingReward { rewardType = Kind.Fish, fishType = species });

        Game.HookFish();
        // The guest's boat has its own fishing manager, which must stay idle when the host's
        // player casts.
        Assert.False(Assert.Single(HostedTrip.GuestBoats).Get<FishingManager>()!.isCasting);
        Game.Run(0.4f);
        Game.ReelIn();
        Game.Run(0.5f);

        // The icon must show exactly once. A catch shown both locally and again when its
        // announcement returns would give two.
        Assert.Single(World.FindAll<CanvasImage>(), image => image.Picture == species.icon);
        Assert.False(FishingManager.Instance.fishingLineRenderer.Enabled);
    }

    [Fact]
    public void A_relayed_fish_of_an_unknown_species_shows_nothing()
    {
        Game.RigBait(new FishingReward { rewardType = Kind.Fish, fishType = Game.Species() });
        Game.HookFish();

        // The announcement comes back from the host to a catalogue that lacks the species.
        FishingMinigame.Instance.OnWinReward += reward => Game.Game.fishTypes.Remove(reward.fishType!.Id);

        Game.ReelIn();
        Game.Run(0.5f);

        Assert.False(World.Find<BoatFloatingUI>()!.socialFishIndicator!.IsActive);
    }

    [Fact]
    public void Back_returns_from_a_boat_visit_and_a_trip_ended_during_one_forgets_it()
    {
        var trips = SceneController.Instance;
        Visit();
        Game.Back();
        Game.Run(3);
        // The home buttons must stay hidden, as going back leads to the trip and not to the tanks.
        Assert.True(trips.isFishing && trips.fishingSceneObject!.IsActive && !Game.Shows("tanks-button"));

        Visit();
        // Ending the trip from inside a visit has to clear the visit, close the session's server
        // and bring the home tank back.
        trips.StopFishing();
        Game.Run(4);
        Assert.False(trips.IsOnBoatVisit || Session.Current!.Server.IsActive);
        Assert.True(Game.Tank.Owner.IsActive);
    }

    /// <summary>
    /// Returns only when the visited aquarium is selected and the loading screen is gone, so the
    /// caller's next step doesn't fall into the scene change.
    /// </summary>
    private void Visit()
    {
        SceneController.Instance.VisitBoatPlayer(Game.PlayerId, "Ada");
        Game.RunUntil(() => SocialManager.Instance.selectedAquarium.Exists() && !LoadingScreen.Instance.IsShowing);
        Assert.True(SceneController.Instance.IsOnBoatVisit);
    }
}
