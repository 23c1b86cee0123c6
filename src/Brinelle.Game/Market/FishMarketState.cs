namespace Brinelle.Game.Market;

/// <summary>Which of the player's own fish are on the market, as far as this run knows.</summary>
public sealed class FishMarketState
{
    private readonly HashSet<Guid> _publishing = [];
    private Dictionary<string, Guid> _publications = [];

    /// <summary>Advances with every change, so that a reply which was asked for before the change cannot undo it.</summary>
    private int _revision;

    public int Count => _publications.Count + _publishing.Count(fishId => !_publications.ContainsValue(fishId));

    public bool IsPublished(Guid fishId) => _publishing.Contains(fishId) || _publications.ContainsValue(fishId);

    public int BeginRefresh() => ++_revision;

    public void ApplyRefresh(int revision, IEnumerable<(string PublicationId, Guid FishId)> publications)
    {
        if (revision != _revision)
            return;

        var fresh = new Dictionary<string, Guid>();
        foreach (var (publicationId, fishId) in publications)
            fresh[publicationId] = fishId;
        _publications = fresh;
    }

    /// <returns>False for a fish that is already published, or on its way.</returns>
    public bool BeginPublish(Guid fishId)
    {
        if (fishId == Guid.Empty || IsPublished(fishId))
            return false;

        _revision++;
        return _publishing.Add(fishId);
    }

    public void PublishSucceeded(Guid fishId, string publicationId)
    {
        _revision++;
        _publications[publicationId] = fishId;
        _publishing.Remove(fishId);
    }

    public void PublishFailed(Guid fishId)
    {
        _revision++;
        _publishing.Remove(fishId);
    }

    public void UnpublishSucceeded(string publicationId)
    {
        _revision++;
        _publications.Remove(publicationId);
    }
}
