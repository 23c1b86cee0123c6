namespace Brinelle.Server.Hosting;

/// <summary>Every feature of the server, put together. A new one adds its store and its routes here.</summary>
public sealed class Features
{
    /// <remarks>Each store creates its own tables, so this runs inside a transaction.</remarks>
    public Features(ServerContext context)
    {
        Context = context;
        Catalog = new GameCatalog(context.Options.ContentFolder);
        Accounts = new AccountStore(context);
        Tokens = new TokenIssuer(context);
        Players = new PlayerStore(context);
        Shells = new ShellLedger(context, Catalog);
        Moderation = new ModerationStore(context);
        Aquariums = new AquariumStore(context);
        CloudSlots = new CloudSlotStore(context);
        Telemetry = new TelemetryStore(context);
        Visits = new VisitGuide(context.Database, Players, Aquariums);
        Reactions = new ReactionStore(context, Aquariums, Shells);
        Inbox = new InboxStore(context, Shells);
        Market = new MarketStore(this);
        Competitions = new CompetitionStore(this);
    }

    public ServerContext Context { get; }
    public GameCatalog Catalog { get; }
    public AccountStore Accounts { get; }
    public TokenIssuer Tokens { get; }
    public PlayerStore Players { get; }
    public ShellLedger Shells { get; }
    public ModerationStore Moderation { get; }
    public AquariumStore Aquariums { get; }
    public CloudSlotStore CloudSlots { get; }
    public TelemetryStore Telemetry { get; }
    public VisitGuide Visits { get; }
    public ReactionStore Reactions { get; }
    public InboxStore Inbox { get; }
    public MarketStore Market { get; }
    public CompetitionStore Competitions { get; }

    public void MapRoutes(Api api)
    {
        AccountRoutes.Map(api, this);
        CloudSlotRoutes.Map(api, CloudSlots);
        ConfigurationRoutes.Map(api, this);
        TelemetryRoutes.Map(api, Telemetry);
        PlayerRoutes.Map(api, this);
        AquariumRoutes.Map(api, this);
        VisitRoutes.Map(api, this);
        ReactionRoutes.Map(api, this);
        ModerationRoutes.Map(api, this);
        InboxRoutes.Map(api, Inbox);
        MarketRoutes.Map(api, Market);
        CompetitionRoutes.Map(api, this);
    }

    /// <summary>
    /// Does what fell due since the last call. The server has no timers, so it may sleep or be off at any time.
    /// </summary>
    public void CatchUp() => Competitions.CatchUp();
}
