/*
 * Connects the decoration picker and the info panel to the stock and the placement zone. Once the
 * game has loaded, each recount of the stock refreshes the picker, whose choice comes back through
 * SelectDecorObjectForPlacement and starts a placement. Each frame it also watches for the input
 * that closes the info panel and ends the placement.
 */
using Brinelle.Game.Core;
using Brinelle.Game.Languages;
using Brinelle.Game.Social;
using Brinelle.Game.Sound;

namespace Brinelle.Game.Decorating;

/// <summary>What the decoration panels share: starting a placement, picking all up, and cancelling by right click.</summary>
public class DecorationsController : Component
{
    public DecorationPlacementZone placementZone = null!;
    public Key closePanelKey = Key.Escape;

    [Optional] public IDecorationPicker? decorationSelectPanelPresenter;
    [Optional] public IDecorationTip? infoPanel;

    public void SelectDecorObjectForPlacement(DecorationType type)
    {
        // The callbacks can be null because the zone cancels and accepts by itself.
        placementZone.InitForPlacement(type, null, null, LayerMask.Of(DecorationPreview.DecorationLayer));
        HideInfoPanel();
    }

    public void LiftAllDecorations() => PanelDoor.Instance?.ShowConfirmDialog(
        Localization.Text("ui_confirmdpickupall_title"),
        Localization.Text("ui_confirmdpickupall_content"),
        confirmed =>
        {
            if (!confirmed)
                return;

            AudioManager.Play(sounds => sounds.decorate.pickup);
            // Without a selected aquarium the list is null and nothing is lifted.
            var placed = GameController.Instance.selectedAquarium?.Owner.GetAllInChildren<Decoration>();
            placed?.ForEach(decoration => decoration.LiftDecoration());
        });

    protected override void OnStarted() => GameController.Instance.OnGameFinishedLoading += FinishSetUp;

    protected override void OnFrame()
    {
        // One press does both: it hides an open info panel and cancels a running placement.
        if (!Pointer.WasPressed(PointerButton.Secondary) && !DecorationPlacementZone.WasExitPressed(closePanelKey))
            return;

        if (infoPanel.Exists() && infoPanel.IsOpened())
            infoPanel.Hide();
        if (placementZone.IsPlacing)
            placementZone.CancelPlacementPreview();
    }

    private void FinishSetUp()
    {
        var stock = DecorationInventory.Instance;
        if (decorationSelectPanelPresenter.OrNull() is { } picker)
        {
            // Subscribed before the reload below, so that the recount which follows loading
            // already fills the picker.
            stock.OnChange += () =>
                picker.UpdateDecorationSelectPanel(stock.stackedDecorationsByType, SelectDecorObjectForPlacement);
        }

        stock.ReloadDecorations();
        GameController.Instance.onAquariumSelected += HideInfoPanel;
        // The info panel would otherwise stay open over another aquarium than the one it was
        // opened in.
        SocialManager.Instance.OnVisit += _ => HideInfoPanel();
    }

    private void HideInfoPanel() => infoPanel.OrNull()?.Hide();
}
