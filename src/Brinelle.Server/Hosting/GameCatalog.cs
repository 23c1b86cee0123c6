namespace Brinelle.Server.Hosting;

/// <summary>The little that the server reads of the game's catalogue: ids by name, and what a species is worth.</summary>
public sealed class GameCatalog
{
    private static readonly string[] Rarities = ["Common", "Uncommon", "Rare", "Epic", "Exotic"];

    private readonly string? _contentFolder;
    private readonly Lazy<Dictionary<Guid, Species>> _species;

    public GameCatalog(string? contentFolder)
    {
        _contentFolder = contentFolder;
        _species = new(ReadSpecies);
    }

    public Species? FindSpecies(Guid id) => _species.Value.GetValueOrDefault(id);

    /// <param name="name">An entry's path under the catalogue, such as "FishTypes/Guppy".</param>
    public Guid IdOf(string name) => Read(Path.Combine(_contentFolder ?? "", "catalog", name + ".json"))._idString;

    private Dictionary<Guid, Species> ReadSpecies()
    {
        var folder = Path.Combine(_contentFolder ?? "", "catalog", "FishTypes");
        if (_contentFolder == null || !Directory.Exists(folder))
            return [];

        return Directory.EnumerateFiles(folder, "*.json", SearchOption.AllDirectories)
            .Select(Read)
            .Select(entry => new Species(entry._idString, Math.Max(0, Array.IndexOf(Rarities, entry.Rarity)), entry.IsSpecial))
            .ToDictionary(species => species.Id);
    }

    private static Entry Read(string path) => Wire.ReadFile<Entry>(path);

    private sealed record Entry(Guid _idString, string Rarity = "Common", bool IsSpecial = false);
}
