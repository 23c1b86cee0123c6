namespace Brinelle.Game.OlderUi;

// PENDING
/// <summary>The older price dialog.</summary>
public class PricePopupWindow : Component
{
    public void Show(string title, string content, int minimum, int maximum, Action<int> callback) { }

    public void Cancel() { }
}
