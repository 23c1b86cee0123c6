namespace Brinelle.Game.OlderUi;

// PENDING
/// <summary>Three small gene bars.</summary>
public class MiniGeneticsUI : Component
{
    public void UpdateData(FishData fish, bool animate) { }
}
