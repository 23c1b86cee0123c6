namespace Brinelle.Game.Decorating.Ui;

// PENDING
/// <summary>The decorations panel.</summary>
public class DecorationsPanelUITK : Component
{
}
