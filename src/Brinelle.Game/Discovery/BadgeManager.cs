using Brinelle.Game.Creatures;

namespace Brinelle.Game.Discovery;

/// <summary>Owns the badge catalogue and rolls a new fish's badges from its id, with the same result on every device.</summary>
public class BadgeManager : Component
{
    /// <summary>Of two badges that exclude each other, a fish gets the earlier. Left empty, the whole folder is loaded.</summary>
    public List<Badge> catalog = [];

    /// <summary>Mixed into every roll: another text gives every fish other badges.</summary>
    public string globalSeed = "badges_v1";

    private readonly Dictionary<Guid, Badge> _byGuid = [];

    private readonly Dictionary<IReadOnlyList<Guid>, IReadOnlyList<Badge>> _resolvedBadges =
        new(EqualityComparer<IReadOnlyList<Guid>>.Create((a, b) => a!.SequenceEqual(b!), GetBadgeListHash));

    private static readonly SingleInstance<BadgeManager> Slot = new();

    public static BadgeManager Instance => Slot.Current!;

    protected override void OnCreated()
    {
        if (!Slot.Claim(this, keepAcrossScenes: true))
            return;

        if (catalog.Count == 0)
            catalog = [.. Catalog.LoadAll<Badge>("Badges")];

        foreach (var badge in catalog.Where(IsUsable))
            _byGuid[badge.Id] = badge;
    }

    /// <summary>The fish's badges, rolled and stored first when its record holds none.</summary>
    public IReadOnlyList<Badge> AssignBadgesIfMissing(FishData? fishData)
    {
        if (fishData is { BadgeGuids.Count: 0 })
            fishData.SetBadgeIds(Roll(fishData).Select(badge => badge.Id));
        return GetFrozenBadges(fishData);
    }

    /// <summary>The badges that the record holds already. The list is shared between callers.</summary>
    public IReadOnlyList<Badge> GetFrozenBadges(FishData? fishData) => ResolveToAssets(fishData?.BadgeGuids);

    public Badge? GetBadge(Guid id) => _byGuid.GetValueOrDefault(id);

    /// <summary>How the offspring's traits lean: 1 towards the first parent, 0 towards the second.</summary>
    public float GetGeneticsBias(FishData? parent1, FishData? parent2) =>
        Maths.Clamp01((PassDownPull(parent1) - PassDownPull(parent2)) * 0.5f + 0.5f);

    /// <summary>The badges of these ids, in their order, leaving out ids that the catalogue lacks.</summary>
    public IReadOnlyList<Badge> ResolveToAssets(IReadOnlyList<Guid>? guids)
    {
        if (guids is not { Count: > 0 })
            return [];

        // The key is a copy, because a record changes its list in place.
        if (!_resolvedBadges.TryGetValue(guids, out var badges))
            _resolvedBadges[[.. guids]] = badges = [.. guids.Select(GetBadge).OfType<Badge>()];
        return badges;
    }

    [NamedSurface]
    public void InvalidateCache(FishData? fishData)
    {
        if (fishData is not null)
            _resolvedBadges.Remove(fishData.BadgeGuids);
    }

    [NamedSurface]
    public static float Deterministic01(Guid fishId, Guid badgeId, string seed) => BadgeRoll.Chance(fishId, badgeId, seed);

    public static int GetBadgeListHash(IReadOnlyList<Guid>? guids)
    {
        if (guids is not { Count: > 0 })
            return 0;

        var hash = 17;
        for (var index = 0; index < guids.Count; index++)
            hash = unchecked(hash * 31 + guids[index].GetHashCode());
        return hash;
    }

    private List<Badge> Roll(FishData fish) =>
        BadgeRoll.Pick(catalog.Where(IsUsable), fish.Id, fish.Species is { isSpecial: true }, globalSeed);

    private float PassDownPull(FishData? parent) =>
        GetFrozenBadges(parent).Sum(badge => Maths.Clamp01(badge.modifiers.geneticsPassDownBias));

    private static bool IsUsable(Badge? badge) => badge is not null && badge.Id != Guid.Empty;
}
