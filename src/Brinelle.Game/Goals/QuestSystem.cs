/*
 * Makes the component reachable through a static Instance, set when it is created; Init has an
 * empty body.
 */
namespace Brinelle.Game.Goals;

// PENDING
/// <summary>The daily and weekly quests.</summary>
public class QuestSystem : Component
{
    public static QuestSystem Instance { get; private set; } = null!;

    protected override void OnCreated() => Instance = this;

    public void Init()
    {
    }

    public enum QuestResetType
    {
        Daily,
        Weekly,
    }
}
