/*
 * Reports what a player sees on the water and plays the moves of a fishing trip. Look gathers a
 * snapshot, with Describe turning each boat into a BoatSight. Cast and LandFish share the settings
 * of the one FishingManager and belong in that order: the first holds bites off, the second brings
 * one on.
 */
using Brinelle.Game.Fishing;
using Brinelle.Game.Fishing.Ui;
using Brinelle.Game.Hud;
using Brinelle.Game.Multiplayer;

namespace Brinelle.Crewmate;

// Out on the water.
internal sealed partial class Deckhand
{
    private const int SailingFrames = 12;

    private static FishingManager Line => FishingManager.Instance;

    public Sight Look()
    {
        // Off the water this is null, which leaves the map null and lets the loading screen alone
        // decide the second value.
        var trip = SceneController.Instance.isFishing ? FishingController.Instance.OrNull() : null;
        return new Sight(
            trip?.currentMap.ToString(),
            LoadingScreen.Instance.IsShowing || trip?.changingHostUI!.IsActive == true,
            Network.Server.IsActive,
            World.Find<EOSLobby>()!.GetCurrentLobbyId(),
            DialogText(),
            [.. World.FindAll<BoatPlayer>().Select(Describe)]);
    }

    /// <summary>
    /// The closed case must stay first, so that text left in a popup is not reported. The older
    /// window is read only if it exists and _olderUi is set.
    /// </summary>
    private string? DialogText() => PanelManager.Instance switch
    {
        { IsPopupOpen: false } => null,
        { popupWindow: { } older } when _olderUi => older.text_content.Text,
        _ => _game.TextOf("popup-content"),
    };

    /// <summary>
    /// One index serves all four lists, so it must fit the shortest. The names come back as skin,
    /// trail, effect, pet, the same order in which Describe lists a boat's mounts.
    /// </summary>
    public string[] Dress(int choice)
    {
        var wardrobe = BoatCosmeticsManager.Instance;
        return
        [
            Wear(wardrobe.allBoatSkins[choice], wardrobe.SelectSkin),
            Wear(wardrobe.allBoatTrails[choice], wardrobe.SelectTrail),
            Wear(wardrobe.allBoatEffects[choice], wardrobe.SelectEffect),
            Wear(wardrobe.allPets[choice], wardrobe.SelectPet),
        ];

        static string Wear(CosmeticType cosmetic, Action<Guid> select)
        {
            cosmetic.Unlock();
            select(cosmetic.Id);
            return cosmetic.model!.Name;
        }
    }

    public void Sail()
    {
        // The side of Z = 0 decides the key: a boat at -3 gets W, one at 0 or 5 gets S.
        var key = Network.Client.LocalPlayer!.Position.Z < 0f ? Key.W : Key.S;
        Keyboard.FeedKey(key, true);
        for (var frame = 0; frame < SailingFrames; frame++)
            PlayFrame();

        // One more frame lets the game notice the release.
        Keyboard.FeedKey(key, false);
        PlayFrame();
    }

    public void Cast()
    {
        // With no bites and practically no time limit, the line can stay out until LandFish.
        Line.fishBiteFrequency = 0f;
        Line.maxFishingTime = float.MaxValue;
        _game.Click("fish-touch-cast");
    }

    public string LandFish()
    {
        var species = Rng.Pick([.. _game.Game.fishTypes.Values]);
        // The bait is rigged before bites are allowed, so that the bite brings this species, whose
        // icon name is returned.
        _game.RigBait(new FishingReward { rewardType = FishingReward.RewardType.Fish, fishType = species });
        Line.fishBiteFrequency = 1f;
        WaitFor(() => Line.IsBiting);
        _game.Click("fish-touch-reel");
        FishingMinigame.Instance.WinFight();
        _game.RunUntil(() => FishingRewardUITK.IsShowing);
        _game.Run(2f);
        _game.Click("fish-reward-sell");
        _game.RunUntil(() => !FishingRewardUITK.IsShowing);
        return species.icon!.Name;
    }

    private static BoatSight Describe(BoatPlayer boat)
    {
        // Labels are matched by plain name, so boats sharing a name would get the same label.
        // Without a match the boat is "unlabelled" and its icon null.
        var label = World.FindAll<BoatFloatingUI>().Find(label => RichText.Plain(label.nameText!.Text) == boat.steamName);
        SceneObject?[] mounts = [boat.boatModelParent, boat.trailParent, boat.effectParent, boat.petParent];
        return new BoatSight(
            label is null ? "unlabelled" : boat.steamName!,
            boat.Owner.Position.X,
            boat.Owner.Position.Z,
            [.. mounts.SelectMany(mount => mount?.Children ?? []).Select(piece => piece.Name)],
            boat.Get<FishingManager>()!.fishingLineRenderer.Enabled,
            label?.fishImage!.Picture?.Name);
    }
}
