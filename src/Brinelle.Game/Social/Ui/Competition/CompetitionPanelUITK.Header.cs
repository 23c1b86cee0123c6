/*
 * Draws the name, theme and banner, and keeps the time lines current. A full Render goes through
 * RenderHeader, while OnFrame rewrites only the clock lines about once a second, from fresh facts.
 * Both end in RenderClockLines, which depends on the hidden classes set by the cards and the
 * standings.
 */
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

        // The surplus is dropped, so a tick may come slightly late; the texts do not drift, as
        // they are worked out anew from the facts.
        _updateTimer = 0f;
        UpdateCountdowns();
    }

    private void RenderHeader(CompetitionView view, CompetitionConfigDTO terms)
    {
        _name.Text = view.Name;
        _theme.Text = view.Theme;
        FitLabel(_name, SmallestName);
        FitLabel(_theme, SmallestTheme);
        RenderBanner(terms.artKey, terms.artUrl);
        RenderClockLines(view.Clock);
    }

    private void RenderBanner(string? artKey, string? artUrl)
    {
        // Art already resolved for this URL is reused, so repeated renders do not ask for it
        // again.
        if (_bannerSprite != null && _bannerSpriteUrl == artUrl)
        {
            _banner.Style.BackgroundImage = _bannerSprite;
            return;
        }

        CompetitionManager.ResolveArt(artKey, artUrl, art =>
        {
            // The answer may come after the panel is gone or the competition has changed; art for
            // another URL must not replace the current banner.
            if (IsDestroyed || Competitions?.Config?.artUrl != artUrl)
                return;

            art ??= _bannerFallbackArt;
            _banner.Style.BackgroundImage = art;
            // Without a URL there is nothing to recognise the art by, so it is shown but not
            // remembered.
            if (art == null || string.IsNullOrEmpty(artUrl))
                return;

            _bannerSprite = art;
            _bannerSpriteUrl = artUrl;
        });
    }

    private void UpdateCountdowns()
    {
        if (Competitions is { Config: not null } competitions)
            RenderClockLines(CompetitionClockLines.Of(FactsOf(competitions), _standingsOnScreen, Words));
    }

    private void RenderClockLines(CompetitionClockLines lines)
    {
        _countdown.Text = lines.Countdown;
        if (!_likesReset.HasClass(HiddenClass))
            _likesReset.Text = lines.LikesReset;
        if (!_lbUpdated.HasClass(HiddenClass) && lines.Updated is { } updated)
            _lbUpdated.Text = updated;
    }
}
