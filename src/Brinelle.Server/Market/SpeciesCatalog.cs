namespace Brinelle.Server.Market;

/// <summary>The species of the game's content.</summary>
public sealed class SpeciesCatalog(string? contentFolder)
{
    public Species? Find(Guid id) => contentFolder == null ? null : null;
}
