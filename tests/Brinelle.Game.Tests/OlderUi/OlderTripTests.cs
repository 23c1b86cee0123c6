/*
 * Plays whole fishing trips through the older canvas screens, from the trips panel to the crew
 * list. Each test has its own harness, which must be started before a click can land; without
 * GoOnline the game plays with no lobby server. Clicks name canvas objects by the end of their
 * path, and the checks then read the live components and controllers. Sail is the shared step from
 * a chosen water to a trip under way, and what follows it relies on its wait.
 */
using Brinelle.Game.Creatures.Ui;
using Brinelle.Game.Fishing;
using Brinelle.Game.Fishing.Ui;
using Brinelle.Game.Hud;
using Brinelle.Game.Languages;
using Brinelle.Game.Multiplayer;
using Brinelle.Game.OlderUi;
using Brinelle.Game.Saving;

namespace Brinelle.Game.Tests.OlderUi;

public sealed class OlderTripTests : IDisposable
{
    private readonly GameHarness _game = new GameHarness().WithOlderUi();

    /// <summary>
    /// Read from the static instance at each use, so it holds a panel only once the started game
    /// has made one.
    /// </summary>
    private static FishingPanel Panel => FishingPanel.Instance!;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_solo_trip_sails_to_the_chosen_water_and_explains_itself_once()
    {
        _game.Start().ClickCanvas("GoFishing");
        // This game never went online, so a session can't be created and the empty list gives the
        // unreachable text.
        Assert.False(Panel.createSessionButton.Interactable);
        Assert.Equal(Localization.Text("ui_join_unreachable"),
            World.Find<LobbyListManager>()!.emptyMessage!.GetInChildren<CanvasText>()!.Text);
        _game.ClickCanvas("Body/Solo");
        _game.ClickCanvas("Maps/Arctic");
        _game.ClickCanvas("Maps/Swamp");
        _game.ClickCanvas("Maps/Swamp");
        // The second click on Swamp must not switch it off, and picking it must have switched
        // Arctic off, which leaves one toggle on.
        Assert.Equal(["Swamp"], World.FindAll<CanvasToggle>().Where(toggle => toggle.IsOn).Select(toggle => toggle.Owner.Name));
        Sail();
        // The solo choice goes to the controller alone: the map kept for lobbies still reads
        // OCEAN.
        Assert.Equal((MapType.SWAMP, MapType.OCEAN), (FishingController.Instance.currentMap, FishingPanel.LobbySelectedMap));

        var lessons = World.Find<FishingTutorial>()!;
        Assert.False(lessons.leftButton.Owner.IsActive || lessons.startFishingButton.Owner.IsActive);
        // Next is hidden on the last lesson, which ends the loop; only there can Start be clicked.
        while (lessons.rightButton.Owner.IsActive)
            _game.ClickCanvas("Body/Next");
        Assert.Equal("5/5", lessons.stepCounterText.Text);
        _game.ClickCanvas("Body/Start");

        // The same button leads back from a trip. The wait covers both the end of the trip and the
        // loading screen, since the next click needs the canvas behind it.
        _game.ClickCanvas("GoFishing");
        _game.RunUntil(() => !SceneController.Instance.isFishing && !LoadingScreen.Instance.IsShowing);
        _game.ClickCanvas("GoFishing");
        _game.ClickCanvas("Body/Solo");
        Sail();
        // The lessons were finished on the first trip, so the second one begins without them.
        Assert.False(World.Find<FishingTutorial>()!.tutorialPanel.IsActive);
    }

    [Fact]
    public void The_trips_window_opens_and_leaves_a_fish_card_open()
    {
        var fish = _game.Start().GiveFish();
        var card = UITKPanels.Get<FishInfoPanelUITK>()!;
        card.Show(fish);
        Assert.True(card.IsOpen);

        _game.ClickCanvas("GoFishing");
        // The card is looked at two steps after the click, so a close that comes a frame late is
        // caught as well.
        _game.Step(2);
        Assert.Equal((true, true), (card.IsOpen, Panel.Owner.IsActive));
    }

    [Fact]
    public void A_host_chooses_the_lobby_and_lifts_a_ban_from_the_crew_list()
    {
        _game.GoOnline().Start();
        // With the lessons marked as completed beforehand, the clicks after sailing need no walk
        // through them.
        SaveSystem.Instance.Save(FishingTutorialUITK.CompletedKey, true);
        // Far above the limit on purpose: it must be in the save before the panel opens, and after
        // sailing the saved size must have come down to MaxMembers.
        SaveSystem.Instance.Save(FishingPanel.LobbySizeKey, 500);
        _game.ClickCanvas("GoFishing");
        _game.ClickCanvas("Body/Host");
        _game.ClickCanvas("Maps/Arctic");
        // The icons are picked by position: index 4 is the fifth, which the check below knows as
        // Betta.
        _game.Click(_game.OnCanvas("NewSession/Icons").Children[4].CanvasRect);
        Sail();
        var chosen = (SaveSystem.Instance.Get(FishingPanel.LobbySizeKey, 0), FishingPanel.iconName);
        Assert.Equal((LobbyListing.MaxMembers, "Betta"), chosen);
        Assert.Equal(MapType.ARCTIC, FishingController.Instance.currentMap);

        _game.Await(CustomNetworkManager.BanPlayerAsync("a-pirate-with-a-long-id"));
        _game.Click("fish-touch-lobby");
        var own = Assert.Single(World.FindAll<FishingLobbyPlayerUIHandler>());
        // The host is alone aboard, so the one row is the host's own: it bears the owner's mark
        // and offers no kick.
        Assert.Equal((true, false), (own.lobbyOwnerGO.IsActive, own.kickBtn.Owner.IsActive));

        _game.ClickCanvas("Actions/Banned");
        // The banned list has taken the place of the crew rows, so there is again a single row. It
        // shows the first eight characters of the id: a-pirate-with-a-long-id becomes a-pirate.
        Assert.Equal("a-pirate", Assert.Single(World.FindAll<FishingLobbyPlayerUIHandler>()).t_name.Text);
        Assert.False(TabMenu.Instance!.emptyBannedMessage!.IsActive);
        _game.ClickCanvas("Actions/Unban");
        // Lifting the ban has to empty the saved list as well as the rows, or the ban would return
        // when the list is next read.
        Assert.Empty(_game.Await(CustomNetworkManager.ReadSavedBansAsync()));
        Assert.Empty(World.FindAll<FishingLobbyPlayerUIHandler>());
        Assert.True(TabMenu.Instance.emptyBannedMessage.IsActive);

        // Back closes the menu only; the trip goes on.
        _game.Back();
        Assert.Equal((false, true), (TabMenu.Instance!.IsOpen, SceneController.Instance.isFishing));
    }

    [Fact]
    public void The_list_leaves_out_lobbies_without_company_and_a_row_joins_once()
    {
        _game.Start().ClickCanvas("GoFishing");
        _game.Run(0.5f);
        var list = World.Find<LobbyListManager>()!;
        // Every odd value here has a fallback: the blank text leaves 42 as the row's name, the
        // unknown icon gives the first picture, and the map is matched whatever its case.
        LobbyInfo listed = new("42", "", Max: 8, Current: 2, null, "no such icon", "sWaMp");

        // Of the three, the one with nobody aboard and the one with room for a single player drop
        // out, so only the plain listing gets a row.
        list.UpdateList([listed with { Current = 0 }, listed with { Max = 1 }, listed]);

        var row = Assert.Single(list.lobbyUIList);
        Assert.Equal(("42", "2/8", Panel.icons[0]), (row.lobbyNameText.Text, row.playerCountText.Text, row.lobbyIcon!.Picture));
        Assert.Equal((false, true), (row.oceanIdentifier.IsActive, row.swampIdentifier.IsActive));

        var joins = new List<string>();
        row.SetLobbyData(listed, joins.Add);
        _game.ClickCanvas("Join");
        // The second click finds the join already asked for and must not call the callback again.
        _game.ClickCanvas("Join");
        Assert.Equal(["42"], joins);
    }

    [Fact]
    public void A_list_that_could_not_be_fetched_says_that_the_server_can_not_be_reached_and_not_that_the_sea_is_empty()
    {
        // Both errors are provoked by this test, so they are allowed before the server goes away.
        _game.AllowErrors("EOS not available");
        _game.AllowErrors("FindLobbies failed");
        _game.GoOnline().Start().ClickCanvas("GoFishing");
        // The first fetch can only succeed once the platform is ready, and the steps after it let
        // the answer reach the list.
        _game.RunUntil(() => LobbyPlatform.IsInitialized);
        _game.Step(3);
        var empty = World.Find<LobbyListManager>()!.emptyMessage!;
        Assert.True(Says("ui_panels_fishingpanel_nolobbies"));

        _game.Server.Stop();
        _game.ClickCanvas("Body/Refresh");
        _game.RunUntil(() => !Says("ui_panels_fishingpanel_nolobbies"), within: 20f);
        Assert.True(Says("ui_join_unreachable") && empty.IsActive);

        _game.Server.Start();
        _game.ClickCanvas("Body/Refresh");
        _game.RunUntil(() => Says("ui_panels_fishingpanel_nolobbies"), within: 20f);

        // Compares the text shown at the moment of the call, so RunUntil can poll it while the
        // same message object changes its wording.
        bool Says(string key) => empty.GetInChildren<CanvasText>()!.Text == Localization.Text(key);
    }

    private void Sail()
    {
        // Needs the trips panel open with a water chosen. Sailing is over when the trip's TabMenu
        // exists and the loading screen has gone; a click made earlier could miss the trip's
        // canvas.
        _game.ClickCanvas("Sail");
        _game.RunUntil(() => TabMenu.Instance.Exists() && !LoadingScreen.Instance.IsShowing, within: 60f);
    }
}
