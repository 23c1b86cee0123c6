using Brinelle.Game.Backend;
using Brinelle.Game.Languages;

namespace Brinelle.Game.Social.Ui;

// The banner, and every line that counts time.
public sealed partial class CompetitionPanelUITK
{
    private const float CountdownSeconds = 1f;
    private const float SmallestName = 16f;
    private const float SmallestTheme = 12f;

    [Authored] private Picture? _bannerFallbackArt;

    private Picture? _bannerSprite;
    private string? _bannerSpriteUrl;
    private bool _standingsOnScreen;
    private float _updateTimer;

    protected override void OnFrame()
    {
        if (!IsShown || !IsOpen)
            return;

        _updateTimer += Time.RealDelta;
        if (_updateTimer < CountdownSeconds)
            return;

        _updateTimer = 0f;
        UpdateCountdowns();
    }

    private static TimeSpan AgeOf(DateTime moment) => (GameConfigManager.Instance.OrNull()?.Now ?? DeviceClock.LocalNow) - moment;

    private string FormatSpan(TimeSpan span) => SocialTimes.FormatCountdown(
        span < TimeSpan.Zero ? TimeSpan.Zero : span, _keyUnitDays, _keyUnitHours, _keyUnitMinutes, _keyUnitSeconds);

    private void RenderHeader(CompetitionConfigDTO terms)
    {
        _name.Text = terms.name?.Get() ?? "";
        _theme.Text = terms.description?.Get() ?? "";
        FitLabel(_name, SmallestName);
        FitLabel(_theme, SmallestTheme);
        RenderBanner(terms.artKey, terms.artUrl);
        UpdateCountdowns();
    }

    private void RenderBanner(string? artKey, string? artUrl)
    {
        if (_bannerSprite != null && _bannerSpriteUrl == artUrl)
        {
            _banner.Style.BackgroundImage = _bannerSprite;
            return;
        }

        CompetitionManager.ResolveArt(artKey, artUrl, art =>
        {
            if (IsDestroyed || Competitions?.Config?.artUrl != artUrl)
                return;

            art ??= _bannerFallbackArt;
            _banner.Style.BackgroundImage = art;
            if (art == null || string.IsNullOrEmpty(artUrl))
                return;

            _bannerSprite = art;
            _bannerSpriteUrl = artUrl;
        });
    }

    private void UpdateCountdowns()
    {
        if (Competitions is not { Config: not null } competitions)
            return;

        _countdown.Text = competitions.Phase switch
        {
            CompetitionPhase.Results => Localized(_standingsOnScreen ? _keyResults : _keyTallying),
            CompetitionPhase.Active => Localization.Text(_keyEndsIn, FormatSpan(competitions.TimeRemaining)),
            CompetitionPhase.Upcoming => Localization.Text(_keyStartsIn, FormatSpan(competitions.TimeRemaining)),
            _ => "",
        };
        if (!_likesReset.HasClass(HiddenClass))
            _likesReset.Text = Localization.Text(_keyLikesReset, FormatSpan(competitions.TimeUntilLikeReset));
        if (!_lbUpdated.HasClass(HiddenClass) && competitions.CurrentState?.leaderboard is { updatedAtEpochMillis: > 0 } board)
            _lbUpdated.Text = UpdatedText(board);
    }

    private string UpdatedText(CompetitionLeaderboardDTO board) =>
        Localization.Text(_keyUpdated, FormatSpan(AgeOf(board.UpdatedAt())));
}
