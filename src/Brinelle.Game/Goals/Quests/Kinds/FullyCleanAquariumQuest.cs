/*
 * Dirties the selected tank, shows the sponge hint and completes on the dirt manager's
 * onFullyClean event. Picking a cleaner item also starts a timer, after which FinishTheJob cleans
 * the tank itself and raises that same event, so both ways end in OnClean.
 */
using Brinelle.Game.Cleaning;
using Brinelle.Game.Core;
using Brinelle.Game.Creatures;
using Brinelle.Game.Items;
using Brinelle.Game.Items.Ui;

namespace Brinelle.Game.Goals;

/// <summary>Wipe the glass clean. A player who has held the sponge for a while is let off the rest.</summary>
public class FullyCleanAquariumQuest : QuestType
{
    public const float SpongeSelectionFailsafeSeconds = 15f;

    private const int Grubby = 30;

    public override void Setup(Quest quest)
    {
        Game.selectedAquarium.OrNull()?.UpdateDirtiness(Grubby);
        UITKPanels.Get<InventoryPanelUITK>()?.ShowSpongeTutorialHand();
    }

    public override void SubscribeToEvents(Quest quest)
    {
        // Shared by calls of OnItemSelected, so selecting the sponge again does not start a second
        // timer.
        var failsafeScheduled = false;
        quest.Listen<Action>(
            OnClean, handler => DirtManager.Instance.onFullyClean += handler, handler =>
                DirtManager.Instance.onFullyClean -= handler);
        quest.Listen<Action<InventoryItem?>>(
            OnItemSelected,
            handler => SelectionManager.Instance.onSelectItem += handler,
            handler => SelectionManager.Instance.onSelectItem -= handler);

        void OnClean()
        {
            // Releases both listeners before counting, so later cleanings or selections no longer
            // reach this quest.
            quest.CountOnce();
            UITKPanels.Get<InventoryPanelUITK>()?.HideSpongeTutorialHand();
        }

        void OnItemSelected(InventoryItem? item)
        {
            if (failsafeScheduled || quest.data.finished || item?.InventoryItemType is not CleanerInventoryItemType)
                return;

            failsafeScheduled = true;
            TutorialSystem.Instance.Wait(SpongeSelectionFailsafeSeconds, () => FinishTheJob(quest));
        }
    }

    private static void FinishTheJob(Quest quest)
    {
        // The wait may outlast the quest or the dirt manager, so both are checked again here.
        if (quest.data.finished || DirtManager.Instance.IsGone())
            return;

        if (Game.selectedAquarium.OrNull()?.data is { } record)
        {
            record.Dirtiness.CurrentValue = 0;
            record.LastUpdatedAt = GameClock.Now;
        }

        // The record is zeroed above and the dirt removed here; raising the event then lets
        // OnClean count the step.
        DirtManager.Instance.ClearDirt();
        DirtManager.Instance.onFullyClean?.Invoke();
    }
}
