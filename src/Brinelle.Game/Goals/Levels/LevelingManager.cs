using Brinelle.Game.Core;
using Brinelle.Game.Creatures;
using Brinelle.Game.Effects;
using Brinelle.Game.Sound;

namespace Brinelle.Game.Goals;

/// <summary>Turns experience into levels: the curve, what feeding and hatching give, and the rewards of a new level.</summary>
public class LevelingManager : Component
{
    public const int HatchXpPerRarity = 25;
    private const int UniqueFeedingBonus = 5;
    private const int LevelsPerRewardTier = 5;
    private const int CoinsPerRewardTier = 250;
    private const int EarlyLevelBonus = 100;
    private const int LaterLevelBonus = 150;
    private const int CoinsPerParticle = 10;

    private static readonly Vector3 HatchXpPlace = new(0f, 5f, 0f);

    public int maxLevel = 100;
    public int baseXP = 100;
    public float exponent = 1.8f;

    // The older canvas display.
    [Optional] public CanvasText? levelText;
    [Optional] public CanvasText? xpText;
    [Optional] public CanvasImage? progressFill;

    /// <summary>The experience from each level to the next. Levels count from 0.</summary>
    public int[] expRequirement { get; private set; } = [];

    public int MaxLevel => maxLevel;

    public int CurrentLevel => GetLevel(Xp.CurrentValue);

    private static GameController Game => GameController.Instance;

    private static Stat Xp => Player.Instance.Xp;

    protected override void OnCreated() => expRequirement = [.. Enumerable.Range(1, maxLevel).Select(XpToReach)];

    protected override void OnStarted()
    {
        Player.Instance.OnInitialized += _ =>
        {
            Xp.OnValueChanged += OnXpChanged;
            UpdateUI();
        };
        Game.onFeedFish += AddFeedingXP;
        Game.onFishHatch += AddHatchingXP;
        Game.onRequestFishDexReward += AddFishDexXP;
        Game.onLevelUp += GetLevelUpRewards;
    }

    public int GetLevel(int xp)
    {
        var level = 0;
        for (; level < expRequirement.Length && xp >= expRequirement[level]; level++)
            xp -= expRequirement[level];
        return level;
    }

    /// <summary>The experience needed to reach a level from nothing.</summary>
    public int GetCumulativeXP(int level) => expRequirement.Take(level).Sum();

    public void AddXP(int xp, XpSource source = XpSource.Other) => TryAddXP(xp, source);

    public void AddFishDexXP(int xp) => AddXP(xp, XpSource.FishDex);

    public void AddFeedingXP(Fish fish, int amount)
    {
        var xp = amount * (1 + (int)fish.fishType.rarity + UniqueFeedingBonus * fish.FishData.variant);
        if (!TryAddXP(xp, XpSource.Feeding))
            return;

        FloatingTextGenerator.Instance?.CreateUIFloatingTextFromWorldSpace(
            $"<sprite=0>{xp}", fish.Owner.Position, FloatingText.Type.NEUTRAL);
    }

    public void AddHatchingXP(Fish fish)
    {
        if (PayHatchingXP(fish.fishType) is var xp and > 0)
            Game.onGainXPWorldPos?.Invoke(xp, HatchXpPlace);
    }

    /// <summary>The experience of a hatch, without a word of it.</summary>
    /// <returns>What was added, or 0 at the last level.</returns>
    public int PayHatchingXP(FishType species)
    {
        var xp = HatchXpPerRarity * ((int)species.rarity + 1);
        return TryAddXP(xp, XpSource.Hatching) ? xp : 0;
    }

    /// <summary>The small bonus and the fanfare that come on top of a level's main reward.</summary>
    public void GetLevelUpRewards(int newLevel)
    {
        Game.GainMoney(LevelUpBonus(newLevel));
        AudioManager.Play(sounds => sounds.progression.lvlUp);
    }

    /// <summary>All the coins that reaching a level pays: its main reward and the bonus.</summary>
    [NamedSurface]
    public static int CoinsForReaching(int level) => LevelReward(level) + LevelUpBonus(level);

    public void UpdateUI()
    {
        var level = CurrentLevel;
        var progress = Xp.CurrentValue - GetCumulativeXP(level);
        var (text, fill) = level < maxLevel
            ? ($"{progress}/{expRequirement[level]}", progress / (float)expRequirement[level])
            : ("MAX", 1f);

        levelText?.Text = $"{level}";
        xpText?.Text = text;
        progressFill?.Fill = fill;
        HudDoor.Bar?.SetXp($"{level}", text, fill);
    }

    private static int LevelReward(int level) => CoinsPerRewardTier * (level / LevelsPerRewardTier + 1);

    private static int LevelUpBonus(int level) => level < LevelsPerRewardTier ? EarlyLevelBonus : LaterLevelBonus;

    private int XpToReach(int level) => Maths.RoundToInt((MathF.Pow(level, exponent) * 0.1f + 1f) * baseXP);

    // Experience is reported even at the last level, where quests and events still count it.
    private bool TryAddXP(int xp, XpSource source)
    {
        Game.ReportXpEarned(source, xp);
        if (CurrentLevel >= maxLevel)
            return false;

        Xp.Add(xp);
        return true;
    }

    private void OnXpChanged(int before, int after)
    {
        var level = GetLevel(after);
        if (before != 0 && level > GetLevel(before))
            LevelUp(level);

        Game.onGainXp?.Invoke(after - before);
        UpdateUI();
    }

    private static void LevelUp(int level)
    {
        Game.onLevelUp?.Invoke(level);
        var coins = LevelReward(level);
        Game.onLevelUpWithReward?.Invoke(new Reward(Reward.RewardType.Money, coins), level);
        Game.GainMoney(coins);
        UIParticleManager.Instance?.CreateMoneyParticle(coins / CoinsPerParticle, Vector2.Zero, false);
    }
}
