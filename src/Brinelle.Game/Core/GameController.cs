using Brinelle.Game.Aquariums;
using Brinelle.Game.Backend;
using Brinelle.Game.Cleaning;
using Brinelle.Game.Creatures;
using Brinelle.Game.Creatures.Ui;
using Brinelle.Game.Decorating;
using Brinelle.Game.Discovery;
using Brinelle.Game.Effects;
using Brinelle.Game.Goals;
using Brinelle.Game.Languages;

namespace Brinelle.Game.Core;

/// <summary>
/// The heart of the game: it brings everything up, owns the catalogues and the player's aquariums, performs the
/// operations on fish, tanks and purse, and carries the events that every feature listens to. Each concern has its own file.
/// </summary>
public partial class GameController : Component, IGameLoading
{
    public Template aquariumTemplate = null!;
    public DateTimeManager dateTimeManager = null!;
    public FishDex fishDex = null!;
    public DirtManager dirtManager = null!;
    public LevelingManager levelingManager = null!;
    public VFXManager? vfxManager;
    public IFishOverlays? floatingUIManager;

    /// <summary>The root of the canvas interface, which the screensaver hides.</summary>
    public SceneObject uiParent = null!;

    public MeshRenderer? lightFilter;
    public MeshRenderer? soilObject;
    public SceneObject? backgroundObject;
    public AquariumCapacityConfig aquariumCapacityConfig = null!;
    public WelcomeBackGiftConfig? welcomeBackGiftConfig;

    /// <summary>The inventory is started through its phone variant.</summary>
    public bool isMobile;

    /// <summary>Game minutes to a real minute.</summary>
    public float timeMultiplier;

    public float healthDepletionMultiplier = 1f;
    public float hungerMultiplier = 1f;

    /// <summary>The hours of income that a fish can hold.</summary>
    public float maxFishRevenueHours = 8f;

    /// <summary>One hatch in this many is unique.</summary>
    public float uniqueChance = 100f;

    public float uniqueChancePerParent = 1f;
    public int baseFeedValue = 15;

    /// <summary>In hours, like <see cref="breedingCooldownPerRarity"/>.</summary>
    public int baseBreedingCooldown = 12;

    public int breedingCooldownPerRarity = 12;
    public int minLevelForOnlineMarket = 5;
    public float fishSellPriceMultiplier = 1f;

    private static readonly SingleInstance<GameController> Slot = new();

    public static GameController Instance => Slot.Current!;

    public Dictionary<Guid, FishType> fishTypes { get; private set; } = [];
    public Dictionary<Guid, DecorationType> decorationTypes { get; private set; } = [];
    public LightScriptableObject[] lights { get; private set; } = [];
    public SoilScriptableObject[] soils { get; private set; } = [];
    public BackgroundScriptableObject[] backgrounds { get; private set; } = [];

    public IAquariumRepository aquariumRepository { get; set; } = null!;
    public IPlayerDataRepository playerRepository { get; set; } = null!;

    /// <summary>Start-up has come far enough for play. Nothing is saved before that.</summary>
    public bool gameLoaded { get; private set; }

    /// <summary>The game runs in its small window.</summary>
    public bool minimized { get; set; }

    protected override void OnCreated()
    {
        if (!Slot.Claim(this))
            return;

        LoadLightsFromResources();
        LoadSoilsFromResources();
        LoadBackgroundsFromResources();
        LoadFishTypes();
        LoadDecorationTypes();
    }

    protected override void OnStarted()
    {
        if (Instance == this)
            Init();
    }

    protected override void OnFrame() => LeaveScreensaverOnBack();

    public void LoadLightsFromResources()
    {
        lights = [.. Catalog.LoadAll<LightScriptableObject>("Lights")];
        onLevelUp += level => onLevelUpLightsAchievement?.Invoke(lights, level);
    }

    public void LoadSoilsFromResources()
    {
        soils = [.. Catalog.LoadAll<SoilScriptableObject>("Soil")];
        onLevelUp += level => onLevelUpSoilsAchievement?.Invoke(soils, level);
    }

    public void LoadBackgroundsFromResources() => backgrounds = [.. Catalog.LoadAll<BackgroundScriptableObject>("Backgrounds")];

    public void LoadFishTypes() => fishTypes = LoadById<FishType>("FishTypes");

    public void LoadDecorationTypes() => decorationTypes = LoadById<DecorationType>("DecorationTypes");

    public int GetSpecialFishCount() => fishTypes.Values.Count(species => species.isSpecial);

    /// <summary>A catalogue folder by id. Of two entries with one id the later one counts.</summary>
    public static Dictionary<Guid, T> LoadById<T>(string folder) where T : GUIDScriptableObject
    {
        var byId = new Dictionary<Guid, T>();
        foreach (var entry in Catalog.LoadAll<T>(folder))
            byId[entry.Id] = entry;
        return byId;
    }

    private static void ShowMessage(string titleKey, string contentKey, Action? onDismiss = null, bool onTop = false) =>
        PanelDoor.Instance?.ShowDialog(Localization.Text(titleKey), Localization.Text(contentKey), onDismiss, onTop);
}
