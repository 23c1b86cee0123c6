namespace Brinelle.Game.Goals.Ui;

// PENDING
/// <summary>The running event's window.</summary>
public class SpecialEventPanelUITK : Component
{

    public Picture? CurrencySprite => null;

    public void UpdateCurrencyText() { }
}
