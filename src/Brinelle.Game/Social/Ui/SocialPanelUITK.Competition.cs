/*
 * Keeps the competition tile in step with the competition service. FollowCompetition subscribes to
 * the service's changes while the panel is shown, and each change redraws the name, banner, badge
 * and status line through RefreshCompetitionTile. The status line is also redrawn on its own by
 * the panel's timer, as a countdown moves without any change being raised. The banner may arrive
 * late, so its picture is kept together with the address it belongs to.
 */
using Brinelle.Game.Languages;

namespace Brinelle.Game.Social.Ui;

// The tile of the current competition: its name, its banner, and a line on where it stands.
public sealed partial class SocialPanelUITK
{
    [Authored] private string _keyCompetitionTitle = "ui_competition_tile_title";
    [Authored] private string _keyCompetitionUpcoming = "ui_competition_tile_upcoming";
    [Authored] private string _keyCompetitionActive = "ui_competition_tile_active";
    [Authored] private string _keyCompetitionTallying = "ui_competition_tile_tallying";
    [Authored] private string _keyCompetitionResults = "ui_competition_tile_results";
    [Authored] private string _keyCompetitionWinner = "ui_competition_tile_winner";
    [Authored] private string _keyCompetitionOffline = "ui_competition_tile_offline";
    [Authored] private string _keyCompetitionLocked = "ui_competition_tile_locked";
    [Authored] private string _keyUnitDays = "ui_quest_countdown_days";
    [Authored] private string _keyUnitHours = "ui_quest_countdown_hours";
    [Authored] private string _keyUnitMinutes = "ui_quest_countdown_minutes";
    [Authored] private string _keyUnitSeconds = "ui_quest_countdown_seconds";

    private Picture? _competitionArtSprite;
    /// <summary>
    /// Set only together with the picture, and tells whether that picture still fits the current
    /// competition.
    /// </summary>
    private string? _competitionArtUrl;

    /// <summary>The competition service, while it has a tile to show.</summary>
    private static CompetitionManager? Competition =>
        CompetitionManager.Instance.OrNull() is { State: not CompetitionTileState.Hidden } service ? service : null;

    private static void OpenCompetition()
    {
        if (Competition is null)
            return;

        // Checked before the other panels are closed, so that a scene without the competition
        // panel does not leave the player with nothing open.
        if (UITKPanels.Get<CompetitionPanelUITK>() is null)
        {
            Log.Error("[competition] the tile has nothing to open: no CompetitionPanelUITK in the scene. "
                + $"It belongs directly below the \"{UITKPanels.RootName}\" object.");
            return;
        }

        PanelDoor.Instance?.CloseAllPanels();
        UITKPanels.Open<CompetitionPanelUITK>();
    }

    private void FollowCompetition()
    {
        if (!IsShown || CompetitionManager.Instance.OrNull() is not { } service)
            return;

        // OnShown and OnStarted both call this method. Removing the handler first leaves one
        // subscription however often it runs, and removing it twice on hiding does no harm.
        service.OnChanged -= RefreshCompetitionTile;
        service.OnChanged += RefreshCompetitionTile;
        WhenHidden(() => service.OnChanged -= RefreshCompetitionTile);
        RefreshCompetitionTile();
    }

    private void RefreshCompetitionTile()
    {
        // Set before the early return, so the class also goes away when the competition does.
        Find("social-tiles").SetClass("has-competition", Competition is not null);
        if (Competition is not { } service)
            return;

        ApplyCompetitionName(service.Config);
        RenderCompetitionArt(service.Config);
        SetVisible("tile-competition-badge", service.BadgeVisible);
        RefreshCompetitionTimer();
    }

    private void ApplyCompetitionName(CompetitionConfigDTO? config)
    {
        var label = Find<LocalizedLabel>("tile-competition-name");
        var name = config?.name?.Get() ?? "";
        // A missing or empty name falls back to the title key. With a real name the key is cleared
        // first and the text is then set directly, as the name comes from the configuration and
        // has no key of its own.
        label.SetKey(name.Length == 0 ? _keyCompetitionTitle : null);
        if (name.Length > 0)
            label.Text = RichText.Literal(name);

        if (PlatformProfile.IsMobile)
            UitkTextFit.Fit(label, min: 14.4f, max: 37.85f, fallbackWidth: 338.66f, fallbackHeight: 52f);
        else
            UitkTextFit.Fit(label, min: 14.4f, max: 30.28f, fallbackWidth: 263.59f, fallbackHeight: 42f);
    }

    private void RenderCompetitionArt(CompetitionConfigDTO? config)
    {
        var art = Find("tile-competition-art");
        // Three cases: no configuration clears the banner, a picture kept for the same address is
        // shown at once, and anything else is resolved and arrives through AdoptCompetitionArt.
        if (config is null)
            art.Style.BackgroundImage = null;
        else if (_competitionArtSprite is not null && config.artUrl == _competitionArtUrl)
            art.Style.BackgroundImage = _competitionArtSprite;
        else
            CompetitionManager.ResolveArt(config.artKey, config.artUrl, found => AdoptCompetitionArt(art, config.artUrl, found));
    }

    private void AdoptCompetitionArt(Element art, string? url, Picture? picture)
    {
        // A download can outlast the panel, and the competition.
        if (!art.IsAttached || CompetitionManager.Instance.OrNull()?.Config?.artUrl != url)
            return;

        art.Style.BackgroundImage = picture;
        // Only a picture with an address is kept. One found by its key alone is shown but resolved
        // again at the next refresh, since there is no address to compare.
        if (picture is not null && !string.IsNullOrEmpty(url))
            (_competitionArtSprite, _competitionArtUrl) = (picture, url);
    }

    private void RefreshCompetitionTimer()
    {
        if (Competition is { } service)
            Find<Label>("tile-competition-timer").Text = CompetitionStateLine(service);
    }

    /// <summary>
    /// The order of the arms matters, because the last one takes what the guards let through. An
    /// active competition with zero time left and a results phase that is still tallying both end
    /// there, and show the tallying text or, when the service is read-only, the offline text.
    /// </summary>
    private string CompetitionStateLine(CompetitionManager service) => service.Phase switch
    {
        CompetitionPhase.None => "",
        CompetitionPhase.Upcoming => CountdownLine(service, _keyCompetitionUpcoming),
        CompetitionPhase.Active when service.TimeRemaining > TimeSpan.Zero => CountdownLine(service, _keyCompetitionActive),
        CompetitionPhase.Results when !service.IsTallying => ResultsLine(PlainName(service.Config?.winnerUsername)),
        _ => Localized(service.IsReadOnly ? _keyCompetitionOffline : _keyCompetitionTallying),
    };

    private string CountdownLine(CompetitionManager service, string key)
    {
        // The level notice replaces the countdown only for a player who has not entered and is
        // below the required level. With MinLevel 5 and a player at level 3 the text is filled
        // with "5"; with MinLevel 0 there is no requirement and the countdown shows.
        if (service is { HasEntered: false, MinLevel: > 0, MeetsLevelRequirement: false })
            return Localization.Text(_keyCompetitionLocked, $"{service.MinLevel}");

        var left = SocialTimes.FormatCountdown(
            service.TimeRemaining, _keyUnitDays, _keyUnitHours, _keyUnitMinutes, _keyUnitSeconds);
        return Localization.Text(key, left);
    }

    /// <summary>
    /// The winner's name has already been through PlainName, so a name made up only of stripped
    /// characters counts as no winner and gives the plain results text.
    /// </summary>
    private string ResultsLine(string winner) =>
        winner.Length == 0 ? Localized(_keyCompetitionResults) : Localization.Text(_keyCompetitionWinner, winner);
}
