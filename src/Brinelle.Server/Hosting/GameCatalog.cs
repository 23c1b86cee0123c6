namespace Brinelle.Server.Hosting;

/// <summary>
/// The little that the server reads of the game's catalogue: ids by name, what a species is worth and what each shop
/// offer costs in shells.
/// </summary>
public sealed class GameCatalog
{
    private static readonly string[] Rarities = ["Common", "Uncommon", "Rare", "Epic", "Exotic"];

    private readonly string? _contentFolder;
    private readonly Lazy<Dictionary<Guid, Species>> _species;
    private readonly Lazy<Dictionary<Guid, int>> _shellPrices;

    public GameCatalog(string? contentFolder)
    {
        _contentFolder = contentFolder;
        _species = new(ReadSpecies);
        _shellPrices = new(ReadShellPrices);
    }

    public Species? FindSpecies(Guid id) => _species.Value.GetValueOrDefault(id);

    /// <summary>What the shop offer costs in shells; null for one that is not sold for shells, or that is unknown here.</summary>
    public int? ShellPriceOf(Guid offerId) => _shellPrices.Value.TryGetValue(offerId, out var price) ? price : null;

    /// <param name="name">An entry's path under the catalogue, such as "FishTypes/Guppy".</param>
    public Guid IdOf(string name) => Read(Path.Combine(_contentFolder ?? "", "catalog", name + ".json"))._idString;

    private Dictionary<Guid, Species> ReadSpecies() => FilesUnder("FishTypes")
        .Select(Read)
        .Select(entry => new Species(entry._idString, Math.Max(0, Array.IndexOf(Rarities, entry.Rarity)), entry.IsSpecial))
        .ToDictionary(species => species.Id);

    private Dictionary<Guid, int> ReadShellPrices() => FilesUnder("Shop")
        .Select(Wire.ReadFile<Offer>)
        .Where(offer => offer.Currency == "SHELLS")
        .DistinctBy(offer => offer._idString)
        .ToDictionary(offer => offer._idString, offer => offer.Price);

    private IEnumerable<string> FilesUnder(string name)
    {
        var folder = Path.Combine(_contentFolder ?? "", "catalog", name);
        return _contentFolder != null && Directory.Exists(folder)
            ? Directory.EnumerateFiles(folder, "*.json", SearchOption.AllDirectories) : [];
    }

    private static Entry Read(string path) => Wire.ReadFile<Entry>(path);

    private sealed record Entry(Guid _idString, string Rarity = "Common", bool IsSpecial = false);

    /// <summary>An offer of the shop. Its price counts in the currency it names, coins when it names none.</summary>
    private sealed record Offer(Guid _idString, int Price = 0, string Currency = "MONEY");
}
