/*
 * Holds the catalogue of sounds as one group object for each area of the game. AudioManager keeps
 * a catalogue in its audioEvents field, and callers pick an entry through it, such as
 * audioEvents.other.startSetup, to hand to a play method. The groups carry data only; starting,
 * muting and loading are decided by the manager.
 */
namespace Brinelle.Game.Sound;

/// <summary>Every sound that the game plays, in groups.</summary>
public class AudioEvents : Asset
{
    public AmbienceEvents ambience = new();
    public CurrencyEvents currency = new();
    /// <summary>
    /// Placing, lifting and turning a decoration; the sounds of the panels are in the decorate
    /// group.
    /// </summary>
    public DecoratingEvents decorating = new();
    public ItemsEvents items = new();
    public FishEvents fish = new();
    public FishingEvents fishing = new();
    public MenuSharedEvents menuShared = new();
    public MarketEvents market = new();
    public ShopEvents shop = new();
    public DecorateEvents decorate = new();
    public TanksEvents tanks = new();
    public FishdexEvents fishdex = new();
    public FishMenuEvents fishMenu = new();
    public QuestsEvents quests = new();
    public FishingMenuEvents fishingMenu = new();
    public SettingsEvents settings = new();
    public ToolbarEvents toolbar = new();
    public SocialEvents social = new();
    public VisitEvents visit = new();
    public ProgressionEvents progression = new();
    public OtherEvents other = new();

    /// <summary>
    /// Each property returns the same object as the field of its name, so a change made through one
    /// shows in the other.
    /// </summary>
    public AmbienceEvents Ambience => ambience;
    public CurrencyEvents Currency => currency;
    public DecoratingEvents Decorating => decorating;
    public ItemsEvents Items => items;
    public FishEvents Fish => fish;
    public FishingEvents Fishing => fishing;
    public MenuSharedEvents MenuShared => menuShared;
    public MarketEvents Market => market;
    public ShopEvents Shop => shop;
    public DecorateEvents Decorate => decorate;
    public TanksEvents Tanks => tanks;
    public FishdexEvents Fishdex => fishdex;
    public FishMenuEvents FishMenu => fishMenu;
    public QuestsEvents Quests => quests;
    public FishingMenuEvents FishingMenu => fishingMenu;
    public SettingsEvents Settings => settings;
    public ToolbarEvents Toolbar => toolbar;
    public SocialEvents Social => social;
    public VisitEvents Visit => visit;
    public ProgressionEvents Progression => progression;
    public OtherEvents Other => other;
}
