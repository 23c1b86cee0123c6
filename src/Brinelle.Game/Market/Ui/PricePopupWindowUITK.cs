namespace Brinelle.Game.Market.Ui;

// PENDING
/// <summary>Asks for a price.</summary>
public class PricePopupWindowUITK : Component
{
    public void Show(string title, string content, int minimum, int maximum, Action<int> callback) { }

    public void Cancel() { }
}
