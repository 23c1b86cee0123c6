/*
 * Accepts the stock per decoration type and a selection callback, and changes nothing on screen.
 */
namespace Brinelle.Game.OlderUi;

// PENDING
/// <summary>The older decoration picker.</summary>
public class DecorationSelectPanelPresenter : Component
{

    public void UpdateDecorationSelectPanel(Dictionary<DecorationType, int> stock, Action<DecorationType> onSelect) { }
}
