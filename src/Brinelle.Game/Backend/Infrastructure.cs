/*
 * Chooses the backend address for the environment and builds the set of repositories for the
 * connection type. The instance that claims the slot does both in OnCreated, starting in PROLOGUE,
 * and SwitchConnectionType can rebuild the set later. The aquarium, shop, inventory and player
 * repositories vary with the connection, while the friend, reaction, market, notification, report
 * and competition ones have a single form, built for SERVER and PROLOGUE.
 */
using Brinelle.Game.Aquariums;
using Brinelle.Game.Core;
using Brinelle.Game.Items;
using Brinelle.Game.Market;
using Brinelle.Game.Shopping;
using Brinelle.Game.Social;

namespace Brinelle.Game.Backend;

/// <summary>
/// Where the rest of the game finds the backend's address and the repositories that every change goes through.
/// </summary>
public sealed class Infrastructure : Component
{
    private const string DevelopmentUrl = "http://localhost:8080";
    /// <summary>
    /// The Android emulator's alias for the machine it runs on, where localhost would mean the
    /// emulated device itself.
    /// </summary>
    private const string EmulatorHostUrl = "http://10.0.2.2:8080";

    public Environment currentEnvironment;
    public string stagingUrl = "";

    public enum Environment
    {
        LOCAL,
        STAGING,
        PRODUCTION,
    }

    public enum ConnectionType
    {
        LOCAL,
        SERVER,

        /// <summary>Local first: the device keeps the game, and the backend gets a copy.</summary>
        PROLOGUE,
    }

    private static readonly SingleInstance<Infrastructure> Slot = new();

    public static Infrastructure Instance => Slot.Current!;

    public ConnectionType currentConnection { get; private set; }

    /// <summary>Without a trailing slash; empty when there is no server to talk to.</summary>
    public string BaseUrl { get; private set; } = DevelopmentUrl;

    /// <summary>
    /// The null! initial values hold until OnCreated has run on the instance that claimed the slot,
    /// so nothing may use the repositories before then.
    /// </summary>
    public IAquariumRepository AquariumRepository { get; private set; } = null!;
    public IShopRepository ShopRepository { get; private set; } = null!;
    public IInventoryRepository InventoryRepository { get; private set; } = null!;
    public IPlayerDataRepository PlayerRepository { get; private set; } = null!;
    public FriendDataRepository FriendRepository { get; private set; } = null!;
    public ReactionRepository ReactionRepository { get; private set; } = null!;
    public FishMarketRepository FishMarketRepository { get; private set; } = null!;
    public NotificationRepository NotificationRepository { get; private set; } = null!;
    public ReportRepository ReportRepository { get; private set; } = null!;
    public CompetitionRepository CompetitionRepository { get; private set; } = null!;

    /// <summary>
    /// Every switch creates new repository objects. Code that kept a reference goes on using the
    /// old one, and a handler set on the old player repository's OnPlayerLoaded is not carried
    /// over, so read the properties afresh after a switch.
    /// </summary>
    public void SwitchConnectionType(ConnectionType newConnection)
    {
        // Must be set first, because InitializeRepositories picks its case from it.
        currentConnection = newConnection;
        InitializeRepositories();
    }

    public void InitializeRepositories()
    {
        switch (currentConnection)
        {
            // LOCAL replaces only the four repositories passed to Use; the online ones stay as
            // they were, which is null if no online connection came before.
            case ConnectionType.LOCAL:
                Use(new LocalAquariumRepository(), new LocalShopRepository(), new LocalInventoryRepository(),
                    new LocalPlayerDataRepository());
                break;
            case ConnectionType.SERVER:
                Use(new ServerAquariumRepository(), new ServerShopRepository(), new ServerInventoryRepository(),
                    new ServerPlayerDataRepository());
                BuildOnlineRepositories();
                break;
            case ConnectionType.PROLOGUE:
                // Only aquariums and the player record have a mirrored form here; the shop and the
                // inventory use the same local repositories as LOCAL.
                Use(new PrologueAquariumRepository(), new LocalShopRepository(), new LocalInventoryRepository(),
                    new ProloguePlayerDataRepository());
                BuildOnlineRepositories();
                break;
        }
    }

    /// <summary>The repository of the connection in use, where the live player keeps its record.</summary>
    public static IPlayerRecords? PlayerRecords() => Slot.Current.OrNull()?.PlayerRepository;

    protected override void OnCreated()
    {
        if (!Slot.Claim(this))
            return;

        // Resolved before the repositories are built, so that a constructor reading BaseUrl would
        // get the final address. An undefined enum value keeps the development address.
        BaseUrl = currentEnvironment switch
        {
            Environment.PRODUCTION => ServerAddress.Configured,
            Environment.STAGING => stagingUrl.TrimEnd('/'),
            Environment.LOCAL => EmulatorHostUrl,
            _ => BaseUrl,
        };
        SwitchConnectionType(ConnectionType.PROLOGUE);
    }

    protected override void OnStarted()
    {
        // A duplicate that lost the slot stays quiet, so the message describes the instance in
        // use.
        if (Instance == this && currentEnvironment != Environment.PRODUCTION)
        {
            Log.Error("Warning:You are not connected to the PRODUCTION environment. "
                + "Do not push/deploy before changing this configuration in the infrastructure.");
        }
    }

    private void Use(
        IAquariumRepository aquariums, IShopRepository shop, IInventoryRepository inventory, IPlayerDataRepository player)
    {
        AquariumRepository = aquariums;
        ShopRepository = shop;
        InventoryRepository = inventory;
        PlayerRepository = player;
    }

    private void BuildOnlineRepositories()
    {
        FriendRepository = new FriendDataRepository();
        ReactionRepository = new ReactionRepository();
        FishMarketRepository = new FishMarketRepository();
        NotificationRepository = new NotificationRepository();
        ReportRepository = new ReportRepository();
        CompetitionRepository = new CompetitionRepository();
    }
}
