/*
 * Answers a request for a tank at once, before the call returns, with GameController's pick, which
 * may be null.
 */
namespace Brinelle.Game.OlderUi;

// PENDING
/// <summary>The older tank list.</summary>
public class AquariumList : Component
{

    public void RefreshList() { }

    public void DisplayPanelSelectionMode(Action<AquariumData?> onSelect) => onSelect(GameController.Instance.GetAquariumWithSpaceOrNull());

    public void ClosePanel() { }
}
