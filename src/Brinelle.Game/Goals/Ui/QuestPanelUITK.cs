namespace Brinelle.Game.Goals.Ui;

// PENDING
/// <summary>The list of quests.</summary>
public class QuestPanelUITK : Component
{
}
