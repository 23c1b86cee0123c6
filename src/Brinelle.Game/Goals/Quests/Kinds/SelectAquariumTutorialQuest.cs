/*
 * Dirties the tank, then completes on the first onAquariumSelected event, which also shows the
 * welcome dialog.
 */
using Brinelle.Game.Languages;

namespace Brinelle.Game.Goals;

/// <summary>The tutorial's opening: the player meets a tank that badly needs cleaning.</summary>
public class SelectAquariumTutorialQuest : QuestType
{
    private const int Filthy = 100;

    public override void Setup(Quest quest) => Game.selectedAquarium.OrNull()?.UpdateDirtiness(Filthy);

    public override void SubscribeToEvents(Quest quest) => quest.Listen<Action>(
        () => Welcome(quest),
        handler => Game.onAquariumSelected += handler,
        handler => Game.onAquariumSelected -= handler);

    private void Welcome(Quest quest)
    {
        // Repeated because Setup skips the dirtying when no tank is selected as the quest starts;
        // by this event the player has chosen one.
        Setup(quest);
        PanelDoor.Instance?.ShowDialog(Localization.Text("ui_tutorialwelcome_title"),
            Localization.Text("ui_tutorialwelcome_content"));
        quest.CountOnce();
    }
}
