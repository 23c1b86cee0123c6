/*
 * Covers the panel where a player chooses between a solo trip, hosting, joining by code and the
 * list of open lobbies, and what it says when the server is away. Each test sets the harness up
 * itself, because going online and allowing expected error logs come before the start. Outages are
 * made by stopping the harness's server at a chosen moment, and the result is read from the texts
 * on screen. The two helpers at the end open the lobby settings and put a lobby into the list.
 */
using Brinelle.Game.Fishing;
using Brinelle.Game.Fishing.Ui;
using Brinelle.Game.Hud;
using Brinelle.Game.Languages;
using Brinelle.Game.Multiplayer;

namespace Brinelle.Game.Tests.Fishing;

public sealed class FishingPanelTests : IDisposable
{
    /// <summary>
    /// Built but not started, since most tests here call GoOnline first.
    /// </summary>
    private readonly GameHarness _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Offline_the_shared_trips_explain_themselves_and_a_solo_trip_sails_to_the_chosen_water()
    {
        _game.Start().Click("go-fishing-button");
        Assert.True(_game.Find("join-code-card").HasClass("is-offline-locked"));
        Assert.Equal(Localization.Text("ui_join_unreachable"), _game.TextOf("lobby-empty-text"));
        _game.Click("button-create-session");
        Assert.True(PanelManager.Instance.IsPopupOpen);
        // Closes the popup that explains the lock, so that the solo button can be clicked next.
        _game.Back();

        _game.Click("button-play-solo");
        _game.Click("solo-map-swamp");
        // Leaving the map choice and coming back must keep the swamp, which is not picked a second
        // time before confirming.
        _game.Back();
        _game.Click("button-play-solo");
        _game.Click("button-play-solo-confirm");
        _game.RunUntil(() => !LoadingScreen.Instance.IsShowing);

        // The solo choice is kept apart from the lobby's map: sailing to the swamp leaves the
        // lobby on the ocean.
        Assert.Equal((MapType.SWAMP, MapType.OCEAN), (FishingController.Instance.currentMap, FishingPanel.LobbySelectedMap));
        Assert.Null(FishingPanelUITK.Instance);
    }

    [Theory]
    [InlineData(false, "ui_join_nosuchtrip")]
    [InlineData(true, "ui_join_unreachable")]
    public void A_join_by_code_that_fails_says_why_once_the_joining_screen_has_gone(bool serverStopped, string reasonKey)
    {
        _game.AllowErrors("JoinLobby failed");
        _game.AllowErrors("EOS not available");
        _game.AllowErrors("FindLobbies failed");
        _game.GoOnline().Start().Click("go-fishing-button");
        // Stopped only after the panel is open, so it is the join itself that meets the dead
        // server. With the server up, the same code fails because no trip has it.
        if (serverStopped)
            _game.Server.Stop();

        _game.Click("button-join-code");
        _game.Click("popup-input");
        _game.Type("123456");
        _game.Click("popup-confirm");
        // Both conditions are needed: a popup raised while the loading screen still shows would be
        // hidden from the player.
        _game.RunUntil(() => PanelManager.Instance.IsPopupOpen && !LoadingScreen.Instance.IsShowing, within: 20f);

        Assert.Equal(Localization.Text(reasonKey), _game.TextOf("popup-content"));
        Assert.False(SceneController.Instance.isFishing);
    }

    [Fact]
    public void A_trip_hosted_while_the_server_is_away_says_that_it_can_not_be_reached()
    {
        _game.AllowErrors("EOS not available");
        _game.AllowErrors("CreateLobby failed");
        _game.AllowErrors("FindLobbies failed");
        _game.GoOnline().Start().Click("go-fishing-button");
        // The panel opens while the server is up, and the outage begins before the lobby is
        // created.
        _game.Server.Stop();

        _game.Click("button-create-session");
        _game.Click("button-create-lobby");
        _game.RunUntil(() => PanelManager.Instance.IsPopupOpen && !LoadingScreen.Instance.IsShowing, within: 30f);

        Assert.Equal(Localization.Text("ui_join_unreachable"), _game.TextOf("popup-content"));
        Assert.False(SceneController.Instance.isFishing);
    }

    [Fact]
    public void A_list_that_could_not_be_fetched_says_that_the_server_can_not_be_reached_and_not_that_the_sea_is_empty()
    {
        _game.AllowErrors("EOS not available");
        _game.AllowErrors("FindLobbies failed");
        _game.GoOnline().Start().Click("go-fishing-button");
        _game.RunUntil(() => LobbyPlatform.IsInitialized);
        _game.Step(3);
        // Sets the baseline: a fetch that succeeds and finds nothing reports no lobbies, which is
        // the message an outage must not show.
        Assert.True(Says("ui_panels_fishingpanel_nolobbies"));

        _game.Server.Stop();
        _game.Click("button-refresh");
        _game.RunUntil(() => !Says("ui_panels_fishingpanel_nolobbies"), within: 20f);
        Assert.True(Says("ui_join_unreachable") && _game.Shows("lobby-empty"));

        _game.Server.Start();
        _game.Click("button-refresh");
        // Recovery is judged by this wait: after the server returns, one refresh has to bring the
        // ordinary empty message back.
        _game.RunUntil(() => Says("ui_panels_fishingpanel_nolobbies"), within: 20f);

        bool Says(string key) => _game.TextOf("lobby-empty-text") == Localization.Text(key);
    }

    [Fact]
    public void The_icon_and_the_size_are_remembered_and_the_water_is_not()
    {
        _game.GoOnline().Start();
        OpenLobbySettings();
        Assert.Equal($"{LobbyListing.MaxMembers}", _game.TextOf("lobby-size-value"));
        // The size starts at the slider's upper end, so the click further down has to lower it for
        // the remembered value to differ from the default.
        Assert.Equal(LobbyListing.MaxMembers, _game.Find<SliderInt>("lobby-size-slider").Max);
        _game.Click("lobby-map-arctic");
        _game.Click(_game.Find("lobby-icon-grid").Children[3]);
        _game.Click("lobby-size-slider");
        var size = _game.TextOf("lobby-size-value");
        Assert.Equal(MapType.ARCTIC, FishingPanel.LobbySelectedMap);

        _game.Restart().PassTitle();
        OpenLobbySettings();

        // The value a click on the slider gives is only held to a range, but the text after the
        // restart must match the earlier one exactly.
        Assert.InRange(FishingPanel.lobbySize, 28, 38);
        Assert.Equal((size, "Betta"), (_game.TextOf("lobby-size-value"), FishingPanel.iconName));
        Assert.True(_game.Find("lobby-map-ocean").HasClass("is-selected"));
    }

    [Fact]
    public void The_list_shows_lobbies_that_have_room_for_company_and_takes_their_words_literally()
    {
        _game.GoOnline().Start().Click("go-fishing-button");

        // A lobby of size 1 is full with its owner alone, so it gets no row.
        Publish(1, new LobbyAttribute("lobby_name", "Hermit"));
        Assert.False(_game.Shows("lobby-row"));

        // The markup in the name must come out as typed, and an unknown icon must not keep the row
        // from showing.
        Publish(8, new("lobby_name", "<b>Bo"), new("map", "swamp"), new("icon", "no such icon"));
        Assert.Equal(
            ["<b>Bo", "1/8", "Swamp"], ((string[])["name", "count", "map"]).Select(part => _game.TextOf("lobby-row-" + part)));
        Assert.False(_game.Shows("lobby-empty"));

        // Without a name the row falls back to digits, and a map value that matches no water is
        // shown as the ocean.
        Publish(2, new LobbyAttribute("map", "7"));
        Assert.Matches("^[0-9]+$", _game.TextOf("lobby-row-name"));
        Assert.True(_game.Find("lobby-row-map").HasClass("is-ocean"));
    }

    private void OpenLobbySettings()
    {
        _game.Click("go-fishing-button");
        _game.Click("button-create-session");
    }

    /// <summary>
    /// Creates the lobby directly on the platform, without the panel, so a test can send attributes
    /// the panel would not offer. The platform must be initialised first, and the steps give the
    /// creation and then the refreshed list time to arrive.
    /// </summary>
    private void Publish(uint size, params LobbyAttribute[] attributes)
    {
        _game.RunUntil(() => LobbyPlatform.IsInitialized);
        World.Find<EOSLobby>()!.CreateLobby(size, LobbyAccess.Public, presenceEnabled: false, attributes);
        _game.Step(5);
        _game.Click("button-refresh");
        _game.Step(3);
    }
}
