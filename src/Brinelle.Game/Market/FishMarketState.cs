namespace Brinelle.Game.Market;

/// <summary>Which of the player's own fish are on the market, as far as this run knows.</summary>
public sealed class FishMarketState
{
    private readonly HashSet<Guid> _publishing = [];
    private Dictionary<string, Guid> _publications = [];

    /// <summary>Advances with every change, so that a reply which was asked for before the change cannot undo it.</summary>
    private int _revision;

    public int Count => _publications.Count + _publishing.Count(fishId => !_publications.ContainsValue(fishId));

    /// <summary>A list of the listings has been taken in this run, so what the state holds is all that is listed.</summary>
    public bool HasHeard { get; private set; }

    /// <summary>The fish that are listed or on their way, as far as this run knows.</summary>
    public IEnumerable<Guid> Listed => _publications.Values.Union(_publishing);

    public bool IsPublished(Guid fishId) => _publishing.Contains(fishId) || _publications.ContainsValue(fishId);

    public int BeginRefresh() => ++_revision;

    /// <returns>Whether the reply was still the latest, and taken.</returns>
    public bool ApplyRefresh(int revision, IEnumerable<(string PublicationId, Guid FishId)> publications)
    {
        if (revision != _revision)
            return false;

        var fresh = new Dictionary<string, Guid>();
        foreach (var (publicationId, fishId) in publications)
            fresh[publicationId] = fishId;
        _publications = fresh;
        HasHeard = true;
        return true;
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

    /// <returns>The fish that was taken off, when this run knew the listing.</returns>
    public Guid? UnpublishSucceeded(string publicationId)
    {
        _revision++;
        return _publications.Remove(publicationId, out var fishId) ? fishId : null;
    }
}
