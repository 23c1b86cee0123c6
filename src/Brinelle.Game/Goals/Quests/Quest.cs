using Brinelle.Game.Core;
using Brinelle.Game.Goals.Ui;
using Brinelle.Game.Saving;

namespace Brinelle.Game.Goals;

/// <summary>A running quest, daily, weekly, of the tutorial or of an event: counts up to its goal and is then claimed.</summary>
public class Quest
{
    private Action? _unsubscribe;
    private bool _claiming;

    public Quest(QuestData data, QuestType type)
    {
        this.data = data;
        this.type = type;

        // First in line, so that every later handler finds the record finished.
        OnFinish += Finish;
    }

    public event Action? OnFinish;
    public event Action? OnProgress;
    public event Action<Quest>? OnClaim;

    public QuestData data { get; }
    public QuestType type { get; }
    public bool initialized { get; private set; }

    /// <summary>One daily quest pays shells in place of its own reward.</summary>
    public bool shellOverride { get; set; }

    public int shellAmount { get; set; }
    public Picture? shellOverrideIcon { get; set; }

    public int DisplayRewardAmount => shellOverride ? shellAmount : type.reward.rewardAmount;
    public bool IsShellReward => shellOverride || type.reward.rewardType == RewardType.Shells;
    public bool IsClaimable => data.finished && !data.claimed;

    /// <summary>None where the view should show its own default, as for coins.</summary>
    public Picture? RewardIcon => (shellOverride ? shellOverrideIcon : null) ?? type.reward.GetIcon();

    public float Share =>
        data.finished || data.claimed ? 1f : Maths.Clamp01(data.questProgress / (float)Math.Max(type.GetRequiredProgress(), 1));

    public void Initialize()
    {
        type.Setup(this);
        if (!initialized)
            type.SubscribeToEvents(this);

        initialized = true;
    }

    /// <summary>For kinds: attaches a handler now, and detaches it at <see cref="Release"/>.</summary>
    public void Listen<T>(T handler, Action<T> attach, Action<T> detach) where T : Delegate
    {
        attach(handler);
        _unsubscribe += () => detach(handler);
    }

    /// <summary>
    /// Stops listening to the game. Owners release the quests that they replace, or those would count and claim on.
    /// </summary>
    public void Release()
    {
        _unsubscribe?.Invoke();
        _unsubscribe = null;
    }

    /// <summary>What a repeatable kind does with an event: progress, unless the quest is finished.</summary>
    public void Count(int amount = 1)
    {
        if (!data.finished)
            AddProgress(amount);
    }

    /// <summary>What a one-shot kind does with its event.</summary>
    public void CountOnce()
    {
        Release();
        AddProgress(1);
    }

    public void AddProgress(int amount)
    {
        if (!data.finished)
        {
            data.questProgress += amount;
            if (data.questProgress >= type.goalNeeded)
                OnFinish?.Invoke();
        }

        OnProgress?.Invoke();
    }

    public void Claim()
    {
        if (data.claimed || _claiming)
            return;

        _claiming = true;
        if (shellOverride && type.reward.rewardType != RewardType.Shells)
            QuestReward.ClaimShells(this, shellAmount, OnShellsAnswered);
        else
            type.reward.TryGrantReward(this, EndClaim);
    }

    /// <summary>Gives the claim of the quest's shells its key, and puts it on the disk; false when it could not be.</summary>
    public bool KeepShellClaimKey()
    {
        if (data.shellClaimKey is null)
        {
            data.shellClaimKey = Guid.NewGuid().ToString();

            // Whoever keeps the quest saves it as it progresses.
            OnProgress?.Invoke();
        }

        return SaveSystem.IsAvailable && SaveSystem.Instance.TryFlushNow();
    }

    private void Finish()
    {
        data.finished = true;
        if (type.autoclaimReward)
            Claim();
    }

    private void OnShellsAnswered(bool? paid)
    {
        if (paid is null)
            EndClaim(false);
        else if (paid.Value)
            EndClaim(true);
        else
            type.reward.TryGrantReward(this, EndClaim);
    }

    private void EndClaim(bool paid)
    {
        _claiming = false;
        if (!paid)
            return;

        data.claimed = true;
        type.reward.GrantXpReward();
        OnClaim?.Invoke(this);

        // Whoever keeps the quest has saved its mark; the pay goes into the same flush.
        Player.SaveBesideChange();
        if (type.isEventQuest)
            UITKPanels.Get<SpecialEventPanelUITK>()?.UpdateCurrencyText();
    }
}
