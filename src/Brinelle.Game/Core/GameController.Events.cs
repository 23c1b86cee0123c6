using Brinelle.Game.Aquariums;
using Brinelle.Game.Breeding;
using Brinelle.Game.Cleaning;
using Brinelle.Game.Creatures;
using Brinelle.Game.Fishing;
using Brinelle.Game.Goals;
using Brinelle.Game.Items;
using Brinelle.Game.Languages;
using Brinelle.Game.Shopping;

namespace Brinelle.Game.Core;

// The event hub. Anyone may raise these and anyone may listen, so they are plain delegates and not C# events.
public partial class GameController
{
    // Start-up and shut-down. The first two are raised once: a late listener checks gameLoaded instead.
    public Action? OnGameFinishedLoading;
    public Action? OnFinishedLoading;
    public Action? OnDismissWelcomeBack;
    public Action? onQuitGame;

    bool IGameLoading.HasLoaded => gameLoaded;

    // Fish coming and going.
    public Action<FishData>? onAddFish;
    public Action<FishData>? onFishAdded;
    public Action<FishData>? onFishRemoved;
    public Action<FishData>? onFishDataUpdated;
    public Action? onFishCountChanged;
    public Action<Fish>? onFishSold;
    public Action? onFishReleased;
    public Action? onFishSoldOnline;
    public Action? onFishBoughtOnline;
    public Action? onFishMoved;
    public Action? onFishMovedToStorage;
    public Action? onFishMovedFromStorage;
    public Action<Fish>? onFishHatch;
    public Action? onFishCaught;
    public Action<FishingReward>? onWinFishing;
    public Action<FishType, FishData>? onNewFishDiscovered;

    // Life in the tank.
    public Action<Fish>? onFishSelected;
    public Action<Fish, int>? onFishRevenueCollect;
    public Action<Fish, int>? onFeedFish;
    public Action? onReviveFish;
    public Action? onBreed;
    public Action<Fish>? onBreedOffspring;
    public Action? onHoverBreed;
    public Action? onStopHoverBreed;
    public Action<LootBubble>? onLootBubblePopped;

    // Items. The two boosts give their duration in seconds.
    public Action<EggItemType>? onUseEgg;
    public Action? onUseFood;
    public Action<Fish>? onUseFishSelectItem;
    public Action<Fish, bool>? onUseMutationItem;
    public Action? onUseMutationPotion;
    public Action<Fish, BreedingPotionItemType>? onUseBreedingPotion;
    public Action<float>? onUseGrowthPotion;
    public Action<float>? onUseHealthPotion;
    public Action? onUseCleaningPotion;
    public Action? onUseTimePotion;

    // Experience and levels.
    public Action<int>? onGainXp;
    public Action<XpSource, int>? onXpEarned;
    public Action<int, Vector3>? onGainXPWorldPos;
    public Action<int>? onRequestFishDexReward;
    public Action<int>? onLevelUp;
    public Action<LightScriptableObject[], int>? onLevelUpLightsAchievement;
    public Action<SoilScriptableObject[], int>? onLevelUpSoilsAchievement;
    public Action<Reward, int>? onLevelUpWithReward;
    public Action<Picture?, string>? onUnlockSomething;

    // The purse and the shop. A scene object here is the canvas element at which an effect starts.
    public Action<Vector3, int>? onMoneyCollectWorldPos;
    public Action<int>? onGainShells;
    public Action<int, SceneObject>? onGainShellsAtSource;
    public Action<int>? onGainPearls;
    public Action<int>? onGainEventCurrency;
    public Action? onBuySomething;
    public Action<int, ShopItem>? onBuyInShop;
    public Action<Currency>? onCannotAfford;
    public Action<UpgradeableInventoryItemType, int>? onUpgradeTool;

    // Aquariums and their looks.
    public Action? onAquariumSelected;
    public Action? onBuyAquarium;
    public Action? onAquariumListModified;
    public Action? onMainAquariumChanged;
    public Action? onUpgradeAquariumCapacity;
    public Action<int>? onSelectLight;
    public Action<int>? onSelectSoil;
    public Action<int>? onSelectBackground;

    // Decorating.
    public Action<SceneObject>? onDecorationPlaced;
    public Action? onStartPreviewingDecoration;
    public Action? onStopPreviewingDecoration;
    public Action? onEnterDecorationMode;
    public Action? onExitDecorationMode;

    // Other players and seasonal events.
    public Action<SceneObject>? onLeaveReaction;
    public Action<int, SceneObject>? onEarnMoneyByLeavingReaction;
    public Action? onReceiveReaction;
    public Action<SpecialEventScriptableObject>? onEventStarted;

    // The interface.
    public Action? onClickOnNothing;
    public Action? onButtonHover;
    public Action? onButtonClick;
    public Action<bool>? onScreenSaverStateChanged;

    void IGameLoading.FollowLoading(Action onLoaded) => OnGameFinishedLoading += onLoaded;

    void IGameLoading.UnfollowLoading(Action onLoaded) => OnGameFinishedLoading -= onLoaded;
}
