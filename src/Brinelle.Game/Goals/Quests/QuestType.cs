using Brinelle.Game.Core;
using Brinelle.Game.Languages;

namespace Brinelle.Game.Goals;

/// <summary>
/// A kind of quest: what counts towards it, how much is needed, and what it pays. Its class name is its text's key.
/// </summary>
public abstract class QuestType : GUIDScriptableObject, ITextKeys
{
    [Optional] public Picture? icon;
    public bool isEventQuest;
    public int goalNeeded;
    public QuestReward reward = new();
    public bool autoclaimReward;

    public virtual string Description => Localization.Text(DescriptionKey, $"{goalNeeded}");

    protected static GameController Game => GameController.Instance;

    protected string DescriptionKey => "QuestType_description_" + GetType().Name;

    public virtual IEnumerable<string> TextKeys => [DescriptionKey];

    /// <summary>Attaches the quest to its game event, through <see cref="Quest.Listen{T}"/> so that it can be released.</summary>
    public abstract void SubscribeToEvents(Quest quest);

    /// <summary>Prepares the world for the quest, at every <see cref="Quest.Initialize"/>.</summary>
    public virtual void Setup(Quest quest)
    {
    }

    public virtual int GetRequiredProgress() => goalNeeded;
}
