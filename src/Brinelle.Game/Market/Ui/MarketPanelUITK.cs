namespace Brinelle.Game.Market.Ui;

// PENDING
/// <summary>The player market.</summary>
public class MarketPanelUITK : Component
{
}
