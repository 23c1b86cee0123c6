namespace Brinelle.Server.Market;

/// <summary>
/// The player market. A sale moves the fish and the buyer's shells at once; the seller's wait in a sale notice.
/// </summary>
public sealed class MarketStore
{
    public const int ListingLimit = 50;

    /// <summary>What a seller is told of a fish that is dead, or whose numbers are none that a fish can have.</summary>
    public const string UnfitKey = "server_error_market_fish_unfit";

    private readonly Features _features;
    private readonly Database _db;

    public MarketStore(Features features)
    {
        _features = features;
        _db = features.Context.Database;

        // A sold listing's notice has the listing's id. An unsold one is on offer only while its fish swims with the seller.
        // A sale is settled once the seller's game has its shells; the fish of one still to settle keeps its row, which
        // shows the seller what they sold, and the listings of a fish whose row is forgotten go with it.
        // Whether a sale is settled is asked of its own notice, and whether an offer is on show of its own tank, each by
        // id, so that no call reads every player's mail or tanks; the views and the trigger that asked otherwise in earlier
        // files are written again.
        // A sale is received once the buyer's game says that its save holds the fish; until then the fish keeps its row.
        _db.Execute("""
            CREATE TABLE IF NOT EXISTS listings (
                id TEXT PRIMARY KEY, fishId TEXT NOT NULL, sellerId TEXT NOT NULL, buyerId TEXT, salePrice INTEGER NOT NULL,
                received INTEGER NOT NULL DEFAULT 1);
            """);
        AddReceived();
        _db.Execute("""
            CREATE INDEX IF NOT EXISTS salesToReceive ON listings (buyerId) WHERE NOT received;
            CREATE INDEX IF NOT EXISTS listingsBySeller ON listings (sellerId);
            CREATE UNIQUE INDEX IF NOT EXISTS oneOfferForAFish ON listings (fishId) WHERE buyerId IS NULL;
            CREATE INDEX IF NOT EXISTS listingsByFish ON listings (fishId);
            CREATE VIEW IF NOT EXISTS listedFish AS
                SELECT l.*, f.json AS fish, f.ownerId AS fishOwnerId, f.aquariumId
                FROM listings l JOIN fish f ON f.id = l.fishId;
            CREATE VIEW IF NOT EXISTS offers AS SELECT * FROM listedFish WHERE buyerId IS NULL AND aquariumId IS NOT NULL;
            DROP VIEW IF EXISTS openOffers;
            CREATE VIEW openOffers AS
                SELECT * FROM offers o WHERE EXISTS (SELECT 1 FROM openAquariums a WHERE a.id = o.aquariumId);
            DROP VIEW IF EXISTS unsettledSales;
            CREATE VIEW unsettledSales AS
                SELECT * FROM listings l
                WHERE buyerId IS NOT NULL AND EXISTS (SELECT 1 FROM mail m WHERE m.id = l.id AND NOT m.delivered);
            DROP TRIGGER IF EXISTS fishOfAnUnsettledSaleStays;
            CREATE TRIGGER fishOfAnUnsettledSaleStays BEFORE DELETE ON fish
                WHEN EXISTS (SELECT 1 FROM unsettledSales WHERE fishId = OLD.id)
                    OR EXISTS (SELECT 1 FROM listings WHERE fishId = OLD.id AND buyerId = OLD.ownerId AND NOT received)
                BEGIN SELECT RAISE(IGNORE); END;
            CREATE TRIGGER IF NOT EXISTS listingsGoWithTheirFish AFTER DELETE ON fish
                BEGIN DELETE FROM listings WHERE fishId = OLD.id; END;
            """);
    }

    /// <summary>What a listing's members other than its fish come to, at most, as the game reads them.</summary>
    private const int ListingBytes = 256;

    private const string OnShowSql = "SELECT * FROM openOffers WHERE sellerId = @sellerId";

    private const string UnclaimedSql = """
        SELECT * FROM offers WHERE sellerId = @sellerId
        UNION ALL
        SELECT * FROM listedFish WHERE sellerId = @sellerId AND fishOwnerId <> sellerId
            AND id IN (SELECT id FROM mail WHERE playerId = @sellerId AND deliveryToken IS NULL)
        """;

    private const string ClaimedSql = """
        SELECT * FROM listedFish WHERE sellerId = @sellerId
            AND id IN (SELECT id FROM mail WHERE playerId = @sellerId AND deliveryToken IS NOT NULL)
        """;

    private const string BoughtAndKeptSql = """
        SELECT DISTINCT l.fishId FROM listings l JOIN fish f ON f.id = l.fishId
        WHERE l.buyerId = @buyerId AND f.ownerId = @buyerId
        """;

    private const string ToReceiveSql =
        "SELECT * FROM listedFish WHERE buyerId = @buyerId AND NOT received AND fishOwnerId = @buyerId";

    /// <summary>What visitors can buy from a seller.</summary>
    public List<Listing> OnShow(string sellerId) => Read(OnShowSql, new { sellerId }).FindAll(IsFit);

    /// <summary>A seller's offers, and the sales they have yet to claim, unless they have bought that fish back.</summary>
    public List<Listing> Unclaimed(string sellerId) => Read(UnclaimedSql, new { sellerId });

    public List<Listing> Claimed(string sellerId) => Read(ClaimedSql, new { sellerId });

    /// <summary>
    /// The fish that the player bought here and still owns. A game that drops a save which held one of them, when one of
    /// the player's devices is chosen over another, gives it back: it was paid for in shells that stay spent.
    /// </summary>
    public List<string> BoughtAndKept(string buyerId) => _db.All<string>(BoughtAndKeptSql, new { buyerId });

    /// <summary>
    /// The purchases whose fish the buyer still owns and whose arrival the buyer's game has yet to confirm: a game that
    /// stopped before it heard the answer to a purchase brings the fish in from these.
    /// </summary>
    public List<Listing> ToReceive(string buyerId) => Read(ToReceiveSql, new { buyerId });

    public long OnShowBytes(string sellerId) => ListingsBytes(OnShowSql, new { sellerId });

    public long UnclaimedBytes(string sellerId) => ListingsBytes(UnclaimedSql, new { sellerId });

    public long ClaimedBytes(string sellerId) => ListingsBytes(ClaimedSql, new { sellerId });

    /// <summary>Each id comes with its quotes and a comma.</summary>
    public long BoughtAndKeptBytes(string buyerId) => ListedBytes.Of(_db, BoughtAndKeptSql, new { buyerId }, "fishId", 3);

    public long ToReceiveBytes(string buyerId) => ListingsBytes(ToReceiveSql, new { buyerId });

    /// <summary>The buyer's save holds the fish of this purchase.</summary>
    public void Received(string buyerId, string id)
    {
        if (_db.Execute("UPDATE listings SET received = 1 WHERE id = @id AND buyerId = @buyerId", new { id, buyerId }) == 0)
            throw Refusal.NotFound("server_error_market_gone");
    }

    /// <summary>A player with fish on offer; <paramref name="avoid"/> only when no other is left.</summary>
    public string? RandomSellerFor(string visitorId, string? avoid = null) => _db.First<string>(
        """
        SELECT sellerId FROM openOffers WHERE sellerId <> @visitorId GROUP BY sellerId
        ORDER BY sellerId IS @avoid, random() LIMIT 1
        """,
        new { visitorId, avoid });

    public Listing Publish(string sellerId, Guid fishId, int price)
    {
        var fish = _features.Aquariums.FishInTankOf(sellerId, fishId)
            ?? throw Refusal.Forbidden("server_error_market_not_your_fish");
        if (!FitForSale.Holds(fish))
            throw Refusal.BadRequest(UnfitKey);

        var (min, max) = PriceGuide.RangeFor(fish, _features.Catalog.FindSpecies(fish.TypeId));
        if (price < min || price > max)
            throw Refusal.BadRequest("server_error_market_price");

        var offers = Read("SELECT * FROM offers WHERE sellerId = @sellerId", new { sellerId });
        if (offers.Exists(offer => offer.FishForSale.Id == fishId))
            throw Refusal.Conflict("ui_sellfish_isalreadyonline");
        if (Outstanding(sellerId) >= ListingLimit)
        {
            ForgetHiddenOffers(sellerId);
            if (Outstanding(sellerId) >= ListingLimit)
                throw Refusal.BadRequest("ui_market_maxfish");
        }

        var listing = new Listing(Guid.NewGuid().ToString(), fish, sellerId, null, price);
        _db.Execute(
            "INSERT INTO listings (id, fishId, sellerId, buyerId, salePrice) VALUES (@Id, @fishId, @sellerId, NULL, @price)",
            new { listing.Id, fishId = fishId.ToString(), sellerId, price });
        return listing;
    }

    public void Unpublish(string sellerId, string id)
    {
        var removed = _db.Execute(
            "DELETE FROM listings WHERE id = @id AND sellerId = @sellerId AND buyerId IS NULL", new { id, sellerId });
        if (removed == 0)
            throw Refusal.NotFound("server_error_market_gone");
    }

    public void Buy(string buyerId, string id)
    {
        if (Read("SELECT * FROM openOffers WHERE id = @id", new { id }) is not [var listing])
            throw Refusal.NotFound("server_error_market_gone");
        if (listing.SellerId == buyerId)
            throw Refusal.BadRequest("server_error_market_own_listing");

        // The fish may have died, or been changed by its seller's saves, since it was listed.
        if (!IsFit(listing))
            throw Refusal.Conflict(UnfitKey);

        _features.Shells.Spend(buyerId, listing.SalePrice);
        _db.Execute("UPDATE listings SET buyerId = @buyerId, received = 0 WHERE id = @id", new { id, buyerId });
        ForgetEarlierSales(listing);

        // The notice first: from then on the sale is one to settle, and the fish keeps its row whatever the buyer lets go.
        _features.Inbox.Send(listing.SellerId, SaleNotice(listing, _features.Players.Get(buyerId).Username));
        _features.Aquariums.HandOver(listing.FishForSale.Id, buyerId);
    }

    /// <summary>Pays out sales without the inbox's delivery steps.</summary>
    public void Claim(string sellerId, IReadOnlyCollection<string> ids)
    {
        var sold = Unclaimed(sellerId).Where(listing => listing.BuyerId != null).Select(listing => listing.Id).ToHashSet();
        if (!sold.IsSupersetOf(ids))
            throw Refusal.NotFound();
        foreach (var id in ids)
            _features.Inbox.ClaimOutright(sellerId, id);
    }

    /// <summary>
    /// Takes down a seller's offers. The sales stay: they are their buyers' proof of what shells bought, and a buyer may
    /// have yet to receive the fish of one.
    /// </summary>
    public void DeleteAllOf(string sellerId) =>
        _db.Execute("DELETE FROM listings WHERE sellerId = @sellerId AND buyerId IS NULL", new { sellerId });

    /// <summary>
    /// What a seller has on the market, as their game counts it: the fish on offer and the sales still to settle, as well
    /// as the offers of fish that have left their tanks, which come back with their fish.
    /// </summary>
    private int Outstanding(string sellerId) => _db.First<int>(
        """
        SELECT COUNT(*) FROM listings l WHERE sellerId = @sellerId
            AND (buyerId IS NULL OR EXISTS (SELECT 1 FROM mail m WHERE m.id = l.id AND NOT m.delivered))
        """,
        new { sellerId });

    /// <summary>Makes room for a new offer by dropping those whose fish have left the seller's tanks.</summary>
    private void ForgetHiddenOffers(string sellerId) => _db.Execute(
        """
        DELETE FROM listings WHERE sellerId = @sellerId AND buyerId IS NULL
            AND id NOT IN (SELECT id FROM offers WHERE sellerId = @sellerId)
        """,
        new { sellerId });

    /// <summary>
    /// A sale makes the settled ones before it of the same fish idle: their buyers no longer own it. The newest sale of a
    /// fish stays, as its buyer's proof of what shells bought, and so does every sale still to settle.
    /// </summary>
    private void ForgetEarlierSales(Listing sale) => _db.Execute(
        """
        DELETE FROM listings WHERE fishId = @fishId AND buyerId IS NOT NULL AND id <> @Id
            AND NOT EXISTS (SELECT 1 FROM mail m WHERE m.id = listings.id AND NOT m.delivered)
        """,
        new { fishId = sale.FishForSale.Id.ToString(), sale.Id });

    private static bool IsFit(Listing listing) => FitForSale.Holds(listing.FishForSale);

    /// <summary>A file from before purchases were received gains their column, and its sales count as received.</summary>
    private void AddReceived()
    {
        if (_db.First<int>("SELECT COUNT(*) FROM pragma_table_info('listings') WHERE name = 'received'") == 0)
            _db.Execute("ALTER TABLE listings ADD COLUMN received INTEGER NOT NULL DEFAULT 1");
    }

    private static Mail SaleNotice(Listing listing, string buyerName)
    {
        var fish = listing.FishForSale;
        return new Mail(Mail.FishSale, $"{buyerName} bought your fish.", [new Reward(RewardKind.Shells, listing.SalePrice)])
        {
            Id = listing.Id,
            BuyerName = buyerName,
            FishId = fish.Id,
            FishName = fish.GivenName,
            FishTypeId = fish.TypeId,
            Variant = fish.Variant,
        };
    }

    private long ListingsBytes(string sql, object values) => ListedBytes.Of(_db, sql, values, "fish", ListingBytes);

    private List<Listing> Read(string sql, object values) => _db
        .All<Row>(sql, values)
        .ConvertAll(row => new Listing(row.Id, Wire.Read<FishRecord>(row.Fish), row.SellerId, row.BuyerId, row.SalePrice));

    private sealed record Row
    {
        public required string Id { get; init; }
        public required string Fish { get; init; }
        public required string SellerId { get; init; }
        public string? BuyerId { get; init; }
        public int SalePrice { get; init; }
    }
}
