/*
 * Runs the card that shows one species of the grid, with a button that switches between
 * description and statistics. BindInfoCard has to come first, because it creates the pager through
 * which all the card's longer text goes. ShowInfo stores the chosen species, variant and discovery
 * state, fills the card and ends in ShowDescription; the button calls ShowDescription again later,
 * which then works from those stored fields. HideInfo forgets the species and hides the dock.
 */
using Brinelle.Game.Creatures;
using Brinelle.Game.Languages;

namespace Brinelle.Game.Discovery.Ui;

public partial class FishDexPanelUITK
{
    private const string HiddenClass = "hidden";

    [Authored] private Picture[] _conservationSprites = [];
    [Authored] private Picture? _portraitGlowIcon;
    [Authored] private Picture? _obtainEggIcon;
    [Authored] private Picture? _obtainFishingIcon;
    [Authored] private Picture? _obtainEventIcon;
    [Authored] private Picture? _obtainUnknownIcon;
    [Authored] private string _keyButtonStats = "ui_fishdex_button_stats";
    [Authored] private string _keyButtonInfo = "ui_fishdex_button_info";
    [Authored] private string _keyStatsHatched = "ui_fishdex_stats_hatched";
    [Authored] private string _keyStatsFished = "ui_fishdex_stats_fished";
    [Authored] private string _keyStatsNundos = "ui_fishdex_stats_nundos";
    [Authored] private string _keyStatsHundos = "ui_fishdex_stats_hundos";
    [Authored] private string _keyStatsCoins = "ui_fishdex_stats_coins_earned";

    /// <summary>
    /// Null until BindInfoCard has run; until then ShowDescription sets the button's label but
    /// shows no text.
    /// </summary>
    private DescriptionPager? _pager;
    private FishType? _infoFish;
    private int _infoVariant;
    private bool _infoDiscovered;
    private bool _showingStats;

    private void BindInfoCard()
    {
        _pager = new DescriptionPager(Root);
        BindButton("fishdex-info-stats", () => ShowDescription(!_showingStats));
        SetPicture(Find("fishdex-info-glow"), _portraitGlowIcon);
        SetPicture(Find("obtain-egg"), _obtainEggIcon);
        SetPicture(Find("obtain-fishing"), _obtainFishingIcon);
        SetPicture(Find("obtain-event"), _obtainEventIcon);
        SetPicture(Find("obtain-unknown"), _obtainUnknownIcon);
    }

    private void HideInfo()
    {
        _infoFish = null;
        Find("fishdex-info-dock").AddClass(HiddenClass);
    }

    /// <summary>
    /// The fields are set first because ShowDescription, called last, reads them. The ways to
    /// obtain the fish are shown even while it is undiscovered, as a hint.
    /// </summary>
    private void ShowInfo(FishType species, int variant, bool discovered)
    {
        (_infoFish, _infoVariant, _infoDiscovered) = (species, variant, discovered);
        Find("fishdex-info-dock").RemoveClass(HiddenClass);
        Find("fishdex-info").SetClass("is-undiscovered", !discovered);
        Find("obtain-egg").SetClass(HiddenClass, !species.om_fromEgg);
        Find("obtain-fishing").SetClass(HiddenClass, !species.om_fromFishing);
        Find("obtain-event").SetClass(HiddenClass, !species.om_fromEvent);
        Find("obtain-unknown").SetClass(HiddenClass, !species.om_unknown);
        // The unique picture needs the discovery as well: an undiscovered unique fish appears here
        // with its normal icon.
        SetPicture(Find("fishdex-info-icon"), variant != 0 && discovered ? species.iconUnique : species.icon);

        var name = Find<Label>("fishdex-info-name");
        name.Text = discovered ? species.Name : FishDexTexts.UnknownPlaceholder;
        UitkTextFit.Fit(name, min: 15f, max: 25.16f, fallbackWidth: 200f, fallbackHeight: 40.1f);
        ShowConservation((int)species.conservationStatus, discovered);
        // Each opening starts with the description, even if the statistics were showing for the
        // fish before.
        ShowDescription(stats: false);
    }

    private void ShowConservation(int status, bool discovered)
    {
        var badge = Find("fishdex-info-conservation");
        badge.SetClass(HiddenClass, !discovered);
        // An undiscovered species leaves the picture and tooltip of the last one in place, unseen
        // under the hidden class.
        if (!discovered)
            return;

        // A status beyond the end of the list gives null instead of throwing.
        SetPicture(badge, _conservationSprites.ElementAtOrDefault(status));
        badge.Tooltip = FishDexTexts.ConservationKey(status);
        UitkJuice.Pulse(badge, "is-punched");
    }

    private void ShowDescription(bool stats)
    {
        _showingStats = stats;
        // Discovery is tested before the view, so an undiscovered fish shows the placeholder in
        // both. Show also goes back to page one, so switching views never keeps a page number.
        _pager?.Show(!_infoDiscovered ? FishDexTexts.UnknownPlaceholder : stats ? StatisticsText() : _infoFish?.Description);
        // The label names the view that the next press opens, not the one on screen.
        Find<Button>("fishdex-info-stats").Text = Localization.Text(stats ? _keyButtonInfo : _keyButtonStats);
    }

    /// <summary>
    /// Looks the entry up anew at each call, so the counts are current. The entry is null when no
    /// species is stored or the species has none.
    /// </summary>
    private string StatisticsText() => FishDexTexts.Statistics(
        Model?.GetElement(_infoFish, _infoVariant), _keyStatsHatched, _keyStatsFished, _keyStatsNundos, _keyStatsHundos,
        _keyStatsCoins);
}
