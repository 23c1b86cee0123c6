using Brinelle.Game.Fishing.Ui;
using Brinelle.Game.Items.Ui;

namespace Brinelle.Game.Fishing;

/// <summary>Closes the boat's dressing screen, and brings back the fishing panel that opened it.</summary>
public class BoatCosmeticsReturn : Component
{
    private static BoatCosmeticsReturn? _open;

    [Authored, Optional] private FishingPanelUITK? _fishingPanel;

    public static bool ReturnToFishingPanel { get; set; }

    public static bool CloseIfOpen()
    {
        if (_open.IsGone())
            return false;

        _open.Owner.SetActive(false);
        return true;
    }

    protected override void OnEnabled() => _open = this;

    // Quitting hides the screen too, and no panel should open then.
    protected override void OnQuit() => ReturnToFishingPanel = false;

    protected override void OnDisabled()
    {
        if (_open == this)
            _open = null;

        if (!ReturnToFishingPanel)
            return;

        ReturnToFishingPanel = false;
        if (_fishingPanel.Exists())
            _fishingPanel.Show();
        else
            UITKPanels.Get<InventoryPanelUITK>().OrNull()?.SetSuppressed(false);
    }
}
