using Brinelle.Game.Core;

namespace Brinelle.Game.Goals;

public partial class QuestSystem
{
    /// <summary>Brings a record in line with a goal that new content has changed.</summary>
    public static void NormalizeConsistency(QuestData record, QuestType type)
    {
        var required = Math.Max(1, type.GetRequiredProgress());
        record.finished &= record.questProgress >= required;
        record.questProgress = Math.Min(record.questProgress, required);
    }

    /// <summary>Draws the period's quests; a count of 0 takes them all. None when the pool is too small.</summary>
    public List<Quest>? InitializeQuests(List<QuestData> saved, IReadOnlyList<QuestType> pool,
        QuestResetType resetType, int count)
    {
        var candidates = LoadActiveQuests(saved, pool, resetType);
        count = count == 0 ? candidates.Count : count;
        if (resetType == QuestResetType.Weekly && candidates.Count > 0)
            candidates.RemoveAt(new SeededRandom(Calendar.GetPreviousWeekSeed()).Next(candidates.Count));

        if (candidates.Count < count)
        {
            Log.Error($"Not enough quests to fulfill request (need {count}, have {candidates.Count})");
            return null;
        }

        var seed = Calendar.GetTimeSeed(resetType);
        var drawn = Draw(candidates, count, new SeededRandom(seed));
        if (resetType == QuestResetType.Daily && drawn.Count > 0)
            PutShellsOnOne(drawn, pool, new SeededRandom(seed));

        return drawn;
    }

    /// <summary>
    /// One quest for each type of the pool. One that is running stays itself, with any claim that it has under way.
    /// </summary>
    public List<Quest> LoadActiveQuests(List<QuestData> saved, IReadOnlyList<QuestType> pool, QuestResetType resetType)
    {
        var isDaily = resetType == QuestResetType.Daily;
        var running = isDaily ? activeDailyQuests : activeWeeklyQuests;
        var expiry = isDaily ? DateTimeManager.GetTodayExpiryDate() : DateTimeManager.GetNextWeekExpiryDate();
        return
        [
            .. pool.Select(type => running.Find(quest => quest.type == type && !IsExpired(quest))
                ?? new Quest(RecordFor(type, saved, expiry, lowersExpiry: !isDaily), type)),
        ];
    }

    private static bool IsExpired(Quest quest) => quest.data.expiryDate <= GameClock.Now;

    private static QuestData RecordFor(QuestType type, List<QuestData> saved, DateTime expiry, bool lowersExpiry)
    {
        var record = saved.Find(each => each?.TypeId == type.Id) ?? new QuestData(type.Id, expiry);
        var hasExpired = record.expiryDate <= GameClock.Now;
        if (hasExpired)
            record.ResetQuest();

        if (hasExpired || (lowersExpiry && record.expiryDate > expiry))
            record.expiryDate = expiry;

        NormalizeConsistency(record, type);
        return record;
    }

    private static List<Quest> Draw(List<Quest> candidates, int count, SeededRandom generator)
    {
        var drawn = new List<Quest>();
        while (drawn.Count < count)
        {
            var quest = candidates[generator.Next(candidates.Count)];
            candidates.Remove(quest);
            quest.Initialize();
            drawn.Add(quest);
        }

        return drawn;
    }

    /// <summary>Always on one of the quests that every player has, so that buying a level does not move it.</summary>
    private static void PutShellsOnOne(List<Quest> drawn, IReadOnlyList<QuestType> pool, SeededRandom generator)
    {
        var first = drawn.GetRange(0, Math.Min(baseDailyCount, drawn.Count));
        var chosen = first.Find(quest => PaysShells(quest.type)) ?? first[generator.Next(first.Count)];
        drawn.ForEach(quest => quest.shellOverride = quest == chosen);
        chosen.shellAmount = DailyShellReward;
        chosen.shellOverrideIcon = pool.FirstOrDefault(PaysShells)?.reward.shellIcon;
    }

    private static bool PaysShells(QuestType type) => type.reward.rewardType == RewardType.Shells;
}
