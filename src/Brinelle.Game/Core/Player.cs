namespace Brinelle.Game.Core;

/// <summary>The live player: purse, experience, upgrades and unlocks, built from its record and saved every minute.</summary>
public class Player : Component
{
    public const int MaxMoneyOrXp = 999_999_999;
    public const int MaxRareCurrency = 99_999_999;
    public const int MaxInventoryLevel = 7;
    public const int MaxGearLevel = 4;

    private const float AutosaveSeconds = 60f;

    /// <summary>Raised after every load. Each load makes new stats, so subscribe to a stat from here.</summary>
    public event Action<PlayerData>? OnInitialized;

    private static readonly SingleInstance<Player> Slot = new();

    public static Player Instance => Slot.Current!;

    /// <summary>
    /// Where the record is kept, lent by the backend at start-up and asked afresh each time, since a change of connection
    /// changes it.
    /// </summary>
    public static Door<IPlayerRecords> Records { get; } = new("Player.Records", "backend (Infrastructure)");

    /// <summary>The player's name as the account knows it.</summary>
    public static Door<Func<string?>> AccountName { get; } = new("Player.AccountName", "account (PlayerIdentityService)");

    /// <summary>The record has been loaded; before that there are no stats.</summary>
    public bool initialized { get; private set; }

    public Stat Money { get; private set; } = null!;
    public Stat Pearls { get; private set; } = null!;
    public Stat Shells { get; private set; } = null!;
    public Stat Xp { get; private set; } = null!;
    public Stat EventCurrency { get; private set; } = null!;
    public Stat InventoryLevel { get; private set; } = null!;
    public Stat FishingRodLevel { get; private set; } = null!;
    public Stat BoatLevel { get; private set; } = null!;
    public Stat LureLevel { get; private set; } = null!;

    public List<int> SpecialSoils { get; private set; } = [];
    public List<int> SpecialBackgrounds { get; private set; } = [];
    public List<int> SpecialLights { get; private set; } = [];

    public string? mainAquariumId { get; set; }

    /// <summary>Counts towards the reward for cleaning; not saved.</summary>
    public int speckCleanStreak { get; set; }

    public bool IsOnlineBanned { get; set; }

    public string username => AccountName.Open() ?? "";

    protected override void OnCreated() => Slot.Take(this);

    protected override void OnStarted() => Records.Open.OnPlayerLoaded += OnPlayerLoaded;

    public void UpgradeInventoryLevel() => InventoryLevel.Add(1);

    public void UpgradeFishingRodLevel() => FishingRodLevel.Add(1);

    public void UpgradeBoatLevel() => BoatLevel.Add(1);

    public void UpgradeLureLevel() => LureLevel.Add(1);

    public void SavePlayerProgress()
    {
        if (!initialized || GameController.Instance is { deletedProgress: true })
            return;

        Log.Info("Saving player progress:");
        Log.Info(DescribePurse());
        Records.Open.SavePlayerData(CaptureSaveData(), null);
    }

    /// <summary>
    /// Writes the purse, the experience and the gear into the save at once, beside a change that is saved at once and that
    /// it pays for or that paid for it: a claim's mark, a fish that left for coins, an item bought. The flush that carries
    /// the one then carries the other, so that a game killed at any moment keeps both or neither. Everything else that the
    /// purse gains waits for the autosave.
    /// </summary>
    public static void SaveBesideChange()
    {
        if (Slot.Current is not { initialized: true } player || GameController.Instance is { deletedProgress: true })
            return;

        Records.Open.KeepPlayerData(player.CaptureSaveData());
    }

    public PlayerData CaptureSaveData() => new(
        Money.CurrentValue, Pearls.CurrentValue, Shells.CurrentValue, Xp.CurrentValue, EventCurrency.CurrentValue,
        InventoryLevel.CurrentValue, FishingRodLevel.CurrentValue, BoatLevel.CurrentValue, LureLevel.CurrentValue,
        DeviceClock.LocalNow, username, mainAquariumId, SpecialSoils, SpecialBackgrounds, SpecialLights);

    private void OnPlayerLoaded(PlayerData? record)
    {
        if (record is null)
            return;

        BuildStats(record);
        SpecialSoils = record.specialSoils;
        SpecialBackgrounds = record.specialBackgrounds;
        SpecialLights = record.specialLights;
        Log.Info($"PlayerFile: OnPlayerLoaded called, STATS set to -> Loaded player data: {DescribePurse()}, "
            + $"inventory level: {record.inventoryLevel}, "
            + $"fishing rod level: {record.fishingRodLevel}, boat level: {record.boatLevel}");
        mainAquariumId = record.mainAquariumId;
        if (!initialized)
            StartRoutine(Autosave());
        OnInitialized?.Invoke(record);
        initialized = true;
    }

    private void BuildStats(PlayerData record)
    {
        Money = new Stat(record.money, 0, MaxMoneyOrXp, "money");
        Pearls = new Stat(record.pearls, 0, MaxRareCurrency, "pearls");
        Shells = new Stat(record.shells, 0, MaxRareCurrency, "shells");
        Xp = new Stat(record.xp, 0, MaxMoneyOrXp, "xp");
        EventCurrency = new Stat(record.eventCurrency, 0, MaxRareCurrency, "eventCurrency");
        InventoryLevel = new Stat(record.inventoryLevel, 0, MaxInventoryLevel);
        FishingRodLevel = new Stat(record.fishingRodLevel, 0, MaxGearLevel);
        BoatLevel = new Stat(record.boatLevel, 0, MaxGearLevel);
        LureLevel = new Stat(record.lureLevel, 0, MaxGearLevel);
    }

    private IEnumerator Autosave()
    {
        while (true)
        {
            yield return Wait.Seconds(AutosaveSeconds);
            SavePlayerProgress();
        }
    }

    private string DescribePurse() =>
        $"money: ${Money.CurrentValue}, pearls: {Pearls.CurrentValue}, shells: {Shells.CurrentValue}, "
        + $"xp: {Xp.CurrentValue}, event currency: {EventCurrency.CurrentValue}";
}
