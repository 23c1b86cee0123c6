/*
 * Shows a caught fish with its name, picture, rarity colour and badges, and offers to keep or sell
 * it. SetOnReelFishPanel fills the card and keeps the callback, which gets true for keeping and
 * false for selling. The base class clears that callback before calling it, so each catch is
 * answered at most once, even though hiding the card answers as well.
 */
using Brinelle.Game.Creatures;
using Brinelle.Game.Fishing;
using Brinelle.Game.Languages;

namespace Brinelle.Game.OlderUi;

/// <summary>The canvas card for a caught fish. Hidden without an answer, it sells the fish.</summary>
public sealed partial class OnReelFishHandler : CanvasCatchCard, IFishCard
{
    private const string AquariumsFullLabelFallback = "Aquariums full";

    public SceneObject fishIcon = null!;
    public SceneObject t_FishNameGO = null!;
    public CanvasButton keepButton = null!;
    public SceneObject? sellButton;
    public CanvasText? sellButtonText;
    public List<Color> rarityColors = [];

    private CanvasText? _keepButtonLabel;
    private string _keepButtonDefaultLabel = "";

    protected override SceneObject NameObject => t_FishNameGO;

    protected override SceneObject IconObject => fishIcon;

    public void SetOnReelFishPanel(FishingReward fishReward, FishData? fishData, int variant, Action<bool>? onResult)
    {
        // Stored before the species is checked, so a reward without one can still be answered,
        // though the card's contents are left as they were.
        this.onResult = onResult;
        if (fishReward.fishType is not { } species)
            return;

        Present(species.Name, variant == FishData.UniqueVariant ? species.iconUnique : species.icon);
        var rarity = (int)species.rarity;
        // A rarity beyond the end of the list falls back to white.
        t_FishNameGO.Get<CanvasText>()?.Color = rarity < rarityColors.Count ? rarityColors[rarity] : Color.White;
        sellButton?.SetActive(true);
        keepButton.Owner.SetActive(true);
        ShowBadges(fishData);
        // With no room for the fish only selling remains. The label is written each time, so the
        // usual wording returns with the next fish that has a place.
        keepButton.Interactable = !CaughtFish.HasNowhereToGo;
        _keepButtonLabel?.Text = keepButton.Interactable ? _keepButtonDefaultLabel : AquariumsFullLabelFallback;
    }

    public void SetSalePrice(int salePrice) => sellButtonText?.Text = $"<sprite=2>{salePrice}";

    [NamedSurface]
    public void Sell() => Discard();

    public override void ResetPanel()
    {
        // The animations are stopped before the row is hidden, so none goes on running out of
        // sight.
        StopBadgeReveal();
        base.ResetPanel();
        badgeContainer?.Owner.SetActive(false);
    }

    protected override void OnCreated()
    {
        EnsureBadgeContainer();
        // The label is looked up even if inactive, and the usual wording is read once here, for
        // SetOnReelFishPanel to put back.
        _keepButtonLabel = keepButton.Owner.GetInChildren<CanvasText>(includeInactive: true);
        _keepButtonDefaultLabel = Localization.Text("ui_fishing_fishreward_keep");
    }

    /// <summary>
    /// After Keep or Sell the callback is already gone, so this does nothing. Close also drops it
    /// before hiding the card; the answer false is therefore given only when the card is switched
    /// off in some other way.
    /// </summary>
    protected override void OnDisabled() => Answer(false);
}
