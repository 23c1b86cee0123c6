namespace Brinelle.Game.Shopping.Ui;

// PENDING
/// <summary>The shop's window.</summary>
public class ShopPanelUITK : Component
{
}
