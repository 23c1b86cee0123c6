using Brinelle.Game.Core;
using Brinelle.Game.Creatures;
using Brinelle.Game.Saving;

namespace Brinelle.Game.Discovery;

/// <summary>The player's catalogue of species: what has been discovered, hatched, caught and earned, normal and unique.</summary>
public partial class FishDex : Component
{
    private const string NormalKey = "Fishdex";
    private const string UniqueKey = "Fishdex_unique";

    private bool _pendingCoinsSave;

    public List<FishdexElement> fishDex { get; private set; } = [];
    public List<FishdexElement> fishDexUnique { get; private set; } = [];

    /// <summary>The discoveries announced in this run that the player has not looked at yet.</summary>
    public List<(FishType type, int variant)> discoveredFishToNotify { get; } = [];

    /// <summary>Coins have been counted since the last save.</summary>
    public bool pendingCoinsSave => _pendingCoinsSave;

    private static GameController Game => GameController.Instance;

    protected override void OnStarted()
    {
        PanelDoor.Instance?.onPanelsClose += CloseGrid;
        Game.onNewFishDiscovered += ShowNotification;
        Game.onFishHatch += OnFishHatch;
        Game.onFishRevenueCollect += (fish, coins) => RecordCoinsEarned(fish?.FishData, coins);
        Game.onUseMutationItem += (fish, _) => CheckForHundo(fish.FishData);
    }

    /// <summary>Makes an entry for every species of the catalogue, with the progress that was saved for it.</summary>
    public void Init(Action? onFinish)
    {
        SaveSystem.Instance.KeyExists(NormalKey, wasSaved =>
        {
            fishDex = BuildList(wasSaved ? LoadList(NormalKey) : []);
            fishDexUnique = BuildList(wasSaved ? LoadList(UniqueKey) : []);
            SaveFishDex();
            onFinish?.Invoke();
        });
    }

    public void SaveFishDex()
    {
        SaveSystem.Instance.Save(NormalKey, fishDex);
        SaveSystem.Instance.Save(UniqueKey, fishDexUnique);
    }

    /// <summary>Saves the coins that have been counted, if there are any.</summary>
    public void FlushPendingSave()
    {
        if (!_pendingCoinsSave)
            return;

        _pendingCoinsSave = false;
        SaveFishDex();
    }

    public List<FishdexElement> ListOf(int variant) => variant == 0 ? fishDex : fishDexUnique;

    public FishdexElement? GetElement(FishType? fishType, int variant) => fishType is null ? null : Find(fishType.Id, variant);

    public FishdexElement? GetElement(FishData? fishData) =>
        fishData is null ? null : Find(fishData.FishTypeId, fishData.variant);

    public static int GetIndexOfFish(List<FishdexElement> entries, string fishTypeId) =>
        entries.FindIndex(entry => entry.fishTypeId == fishTypeId);

    /// <summary>
    /// The entries that one tab shows, in its order: the species of the catalogue that are special or not, by rarity.
    /// A species' number is its place here, wherever the number is shown.
    /// </summary>
    public static List<FishdexElement> Shown(List<FishdexElement> entries, bool special) =>
    [
        .. entries
            .Select(entry => (Entry: entry, Species: SpeciesOf(entry)))
            .Where(pair => pair.Species?.isSpecial == special)
            .OrderBy(pair => pair.Species!.rarity)
            .Select(pair => pair.Entry),
    ];

    /// <summary>"#" and the species' place in its tab, counted from 1; "#0" for a species that is not listed.</summary>
    public string NumberOf(FishType species, int variant) =>
        $"#{GetIndexOfFish(Shown(ListOf(variant), species.isSpecial), species.Id.ToString()) + 1}";

    public bool IsDiscoveredTypeNew(FishType fishType, int variant) => GetElement(fishType, variant) is { isDiscovered: false };

    /// <summary>Special species are not needed for a complete fishdex.</summary>
    public bool IsNormalFishDexComplete() =>
        fishDex.TrueForAll(entry => entry.isDiscovered || SpeciesOf(entry) is not { isSpecial: false });

    [NamedSurface]
    public static bool IsHundo(int value) => value >= FishGenetics.PerfectTrait;

    public static bool IsHundo(FishData? fishData) => fishData is { genetics.IsPerfect: true };

    public static bool IsNundo(FishData? fishData) =>
        fishData?.genetics is { SizeInt: <= 0, FortuneInt: <= 0, FertilityInt: <= 0 };

    private static FishType? SpeciesOf(FishdexElement entry) =>
        Game.fishTypes.GetValueOrDefault(GuidText.Parse(entry.fishTypeId));

    private FishdexElement? Find(Guid speciesId, int variant)
    {
        var entries = ListOf(variant);
        return entries.ElementAtOrDefault(GetIndexOfFish(entries, speciesId.ToString()));
    }

    private static List<FishdexElement> LoadList(string key) => SaveSystem.Instance.Get<List<FishdexElement>?>(key) ?? [];

    private static List<FishdexElement> BuildList(List<FishdexElement> saved) =>
    [
        .. Game.fishTypes.Keys
            .Select(id => id.ToString())
            .Select(id => saved.FindLast(entry => entry.fishTypeId == id) ?? new FishdexElement(id)),
    ];
}
