/*
 * Fills the visit tiles and the featured aquarium's card, and starts the matching visits through
 * the social manager. SetUpTiles runs when the panel is shown, binding the buttons and applying
 * the art and states. The featured picture and its visibility are stored in fields, so callers may
 * set them while the panel is hidden and see them applied at the next showing. The shop tile
 * depends on the player's level and shows the current price.
 */
using Brinelle.Game.Core;
using Brinelle.Game.Languages;
using Brinelle.Game.Sound;

namespace Brinelle.Game.Social.Ui;

// The featured tank, and the tiles that start a random visit.
public sealed partial class SocialPanelUITK
{
    [Authored] private int _visitShopRequiredLevel = 10;
    [Authored] private Picture? _randomTileArt;
    [Authored] private Picture? _shopTileArt;
    [Authored] private Picture? _viaCodeTileArt;
    [Authored] private Picture? _featuredArt;
    [Authored] private Picture? _featuredFrameArt;
    [Authored] private Picture? _timerIcon;
    [Authored] private Picture? _lockIcon;
    [Authored] private string _keyRandomShop = "ui_panels_socialpanel_randomshop";
    [Authored] private string _keyFeaturedTooltip = "ui_panels_socialpanel_featuredaquarium_info";
    [Authored] private string _keyVisitSellerTooltip = "tooltip_visitseller";
    [Authored] private string _keyCountdownRefresh = "ui_quest_countdown_refresh";

    private Picture? _featuredSprite;
    private bool _featuredVisible;

    public void SetFeaturedAquariumSprite(Picture? sprite)
    {
        // Stored before the shown check in ApplyFeaturedState, so a picture set while the panel is
        // hidden is not lost.
        _featuredSprite = sprite;
        ApplyFeaturedState();
    }

    public void ShowFeaturedAquarium(bool visible)
    {
        _featuredVisible = visible;
        ApplyFeaturedState();
    }

    private static void VisitRandomAquarium()
    {
        Visits?.ShowRandomAquariums(retry: true);
        AudioManager.Play(sounds => sounds.social.visit);
    }

    private static void VisitRandomSeller()
    {
        Visits?.TryVisitRandomSeller();
        AudioManager.Play(sounds => sounds.social.visit);
    }

    private void SetUpTiles()
    {
        // The manager is looked up at the click, not at binding, so one created later is still
        // found.
        BindButton("featured-card", () => Visits?.GoToFeaturedAquarium());
        BindButton("tile-random", VisitRandomAquarium);
        BindButton("tile-shop", VisitRandomSeller);
        BindButton("tile-competition", OpenCompetition);
        SetArt("tile-random-art", _randomTileArt);
        SetArt("tile-shop-art", _shopTileArt);
        SetArt("tile-viacode-art", _viaCodeTileArt);
        SetArt("featured-thumb", _featuredArt);
        SetArt("featured-frame", _featuredFrameArt);
        SetArt("featured-timer-icon", _timerIcon);
        SetArt("tile-shop-lock-icon", _lockIcon);
        ApplyFeaturedState();
        RefreshShopLock();
    }

    private void SetArt(string name, Picture? art)
    {
        // Null leaves the element's present image alone, so art that is not assigned falls back to
        // what the layout gives. It also means that passing null does not clear a picture.
        if (art is not null)
            Find(name).Style.BackgroundImage = art;
    }

    private void ApplyFeaturedState()
    {
        if (!IsShown)
            return;

        SetArt("featured-art", _featuredSprite);
        // The thumbnail and the "none" element take turns: exactly one of the two is visible.
        SetVisible("featured-thumb", _featuredVisible);
        SetVisible("featured-none", !_featuredVisible);
    }

    private void RefreshFeaturedTimer() =>
        Find<Label>("featured-timer").Text = $"{Localized(_keyCountdownRefresh)} {SocialTimes.UntilNextHour(GameClock.Now)}";

    private void RefreshVisitRandomSellerText()
    {
        // The price is asked for only once the player is initialised; until then the title keeps
        // the text it has.
        if (Visits is not { } visits || Player.Instance.OrNull() is not { initialized: true })
            return;

        var title = Find<Label>("tile-shop-title");
        title.Text = Localization.Text(_keyRandomShop, $"{visits.GetVisitRandomSellerPrice()}");
        UitkTextFit.Fit(title, min: 14.4f, max: 30.28f, fallbackWidth: 263.59f, fallbackHeight: 55.69f);
    }

    private void RefreshShopLock()
    {
        // The number is written even when the level is not known yet. The lock itself then stays
        // as it was, because the method returns before touching the tile.
        Find<Label>("tile-shop-lock-level").Text = $"{_visitShopRequiredLevel}";
        if (GameController.Instance.OrNull()?.levelingManager is not { } levels
            || Player.Instance.OrNull() is not { initialized: true })
            return;

        var tile = Find("tile-shop");
        // The required level itself is enough: with 10 required, level 9 disables the tile and
        // marks it locked, while level 10 opens it.
        tile.Enabled = levels.CurrentLevel >= _visitShopRequiredLevel;
        tile.SetClass("is-locked", !tile.Enabled);
    }
}
