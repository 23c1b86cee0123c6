/*
 * Shows one species at a time on the fishdex card. SetData stores the species, variant and
 * discovery state and fills the fixed parts, while ShowDescription writes the text from the stored
 * state. ToggleStatsMode flips between description and records without needing the species again.
 */
using Brinelle.Game.Core;
using Brinelle.Game.Creatures;
using Brinelle.Game.Discovery;
using Brinelle.Game.Discovery.Ui;
using Brinelle.Game.Languages;

namespace Brinelle.Game.OlderUi;

/// <summary>
/// The species card of the canvas fishdex: a description or the player's records, and where the species is found.
/// </summary>
public sealed class FishInfo : Component, IFishdexCard
{
    public CanvasText t_name = null!;
    public CanvasText t_desc = null!;
    public CanvasImage i_icon = null!;
    public CanvasImage i_conservationIcon = null!;
    public TooltipProvider conservationTooltip = null!;
    public Picture[] conservationSprites = [];
    public CanvasButton statsButton = null!;
    public CanvasText? statsButtonText;
    public SceneObject? i_fromEgg;
    public SceneObject? i_fromFishing;
    public SceneObject? i_fromEvent;
    public SceneObject? i_unknown;

    private Animator? _conservationAnimator;
    private FishType? _currentFish;
    private int _currentVariant;
    private bool _currentDiscovered;
    private bool _showingStats;

    public void SetData(FishType species, int variant, bool isDiscovered)
    {
        (_currentFish, _currentVariant, _currentDiscovered, _showingStats) = (species, variant, isDiscovered, false);
        // The source marks do not depend on isDiscovered, so a species still to be found shows
        // where to look.
        i_fromEgg?.SetActive(species.om_fromEgg);
        i_fromFishing?.SetActive(species.om_fromFishing);
        i_fromEvent?.SetActive(species.om_fromEvent);
        i_unknown?.SetActive(species.om_unknown);
        t_name.Text = isDiscovered ? species.Name : FishDexTexts.UnknownPlaceholder;
        // An undiscovered variant gets the ordinary icon in black, so the silhouette does not give
        // the unique look away.
        i_icon.Picture = isDiscovered && variant != 0 ? species.iconUnique : species.icon;
        i_icon.Color = isDiscovered ? Color.White : Color.Black;
        i_conservationIcon.Owner.SetActive(isDiscovered);
        if (isDiscovered)
            ShowConservation((int)species.conservationStatus);

        // Reads the fields stored at the top, where _showingStats went back to false, so a newly
        // set species opens on its description.
        ShowDescription();
    }

    [NamedSurface]
    public void ToggleStatsMode()
    {
        _showingStats = !_showingStats;
        ShowDescription();
    }

    /// <summary>
    /// May be null, in which case the icon changes without the pop.
    /// </summary>
    protected override void OnCreated() => _conservationAnimator = i_conservationIcon.Get<Animator>();

    private void ShowConservation(int status)
    {
        // A status beyond the array gets the last picture: with four pictures, 2 gives the third
        // and 6 the fourth. An empty array gives null.
        i_conservationIcon.Picture = conservationSprites.ElementAtOrDefault(status) ?? conservationSprites.LastOrDefault();
        _conservationAnimator?.SetTrigger("Pop");
        // Built from the status itself, not from the picture that was fallen back to.
        conservationTooltip.localization_key = FishDexTexts.ConservationKey(status);
    }

    private void ShowDescription()
    {
        // The caption names the view a press leads to, not the one on show.
        statsButtonText?.Text = Localization.Text(_showingStats ? "ui_fishdex_button_info" : "ui_fishdex_button_stats");
        // An undiscovered species keeps the placeholder in both modes, so its records are not
        // looked up.
        if (!_currentDiscovered || _currentFish is null)
            t_desc.Text = FishDexTexts.UnknownPlaceholder;
        else if (_showingStats)
            t_desc.Text = FishDexTexts.Statistics(GameController.Instance.fishDex.GetElement(_currentFish, _currentVariant));
        else
            t_desc.Text = _currentFish.Description;
    }
}
