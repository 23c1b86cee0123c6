/*
 * Keeps the badge ids stored in FishData and their effects on the living fish in step. Adding and
 * removing both end in ChangeBadges, which stores the new ids, clears the spawned effect objects
 * and has ApplyBadges work everything out again. The multipliers come from the whole badge list
 * each time, so removing a badge needs no undoing. ApplyBadges only adds effect objects; go
 * through RefreshBadgeVisuals when some may already exist.
 */
using Brinelle.Game.Discovery;

namespace Brinelle.Game.Creatures;

// A fish's badges: adding and removing them, and what they do to it.
public partial class Fish
{
    public enum AddBadgeResult
    {
        Success,
        AlreadyOwned,
        MutuallyExclusive,
    }

    public enum RemoveBadgeResult
    {
        Success,
        NotFound,
    }

    private const string BadgeEffectPrefix = "BadgeVFX_";
    private const float FryBadgeEffectScale = 0.5f;

    private readonly List<SceneObject> _badgeEffects = [];
    private float _badgeSizeMultiplier = 1f;
    private float _badgeCapacityMultiplier = 1f;
    private float _badgeSpeedMultiplier = 1f;
    private float _badgeBackflipChancePerMinute;
    private float _badgeMetabolismMultiplier = 1f;

    public float BadgeSpeedMultiplier => _badgeSpeedMultiplier;

    public float BadgeBackflipChancePerMinute => _badgeBackflipChancePerMinute;

    public IReadOnlyList<Badge> GetBadges() => BadgeManager.Instance.GetFrozenBadges(FishData);

    /// <summary>
    /// The conflicting badge is set only when the result is MutuallyExclusive, and nothing changes
    /// unless it is Success.
    /// </summary>
    public AddBadgeResult TryAddBadge(Badge? badge, out Badge? conflictingBadge)
    {
        conflictingBadge = null;
        if (badge is null || badge.Id == Guid.Empty)
        {
            Log.Error("[Fish.TryAddBadge] Badge is null or has invalid ID!");
            return AddBadgeResult.AlreadyOwned;
        }

        var result = CheckBadge(badge, out conflictingBadge);
        if (result == AddBadgeResult.Success)
            ChangeBadges([.. FishData.BadgeGuids, badge.Id]);
        return result;
    }

    /// <summary>What adding the badge would come to, without adding it.</summary>
    public AddBadgeResult CheckBadge(Badge badge, out Badge? conflictingBadge)
    {
        conflictingBadge = null;
        if (FishData.BadgeGuids.Contains(badge.Id))
            return AddBadgeResult.AlreadyOwned;

        // The new badge is asked about each owned one, and only the first conflict is reported;
        // others may remain once that one is removed.
        conflictingBadge = GetBadges().FirstOrDefault(badge.ConflictsWith);
        return conflictingBadge is null ? AddBadgeResult.Success : AddBadgeResult.MutuallyExclusive;
    }

    /// <summary>
    /// A null badge becomes the empty id, which the overload answers with NotFound.
    /// </summary>
    [NamedSurface]
    public RemoveBadgeResult TryRemoveBadge(Badge? badge) => TryRemoveBadge(badge?.Id ?? Guid.Empty);

    public RemoveBadgeResult TryRemoveBadge(Guid badgeId)
    {
        if (badgeId == Guid.Empty || !FishData.BadgeGuids.Contains(badgeId))
            return RemoveBadgeResult.NotFound;

        ChangeBadges(FishData.BadgeGuids.Where(id => id != badgeId));
        return RemoveBadgeResult.Success;
    }

    public void RefreshBadgeVisuals()
    {
        // The old objects go before ApplyBadges runs, since it appends to this same list.
        foreach (var effect in _badgeEffects)
            effect.Destroy();
        _badgeEffects.Clear();
        ApplyBadges();
    }

    private void ChangeBadges(IEnumerable<Guid> ids)
    {
        FishData.SetBadgeIds(ids);
        RefreshBadgeVisuals();
    }

    /// <summary>
    /// Stored ids that yield no badge are dropped: with three stored and two found, those two are
    /// written back. Effects are not refreshed here.
    /// </summary>
    private void DropUnknownBadges()
    {
        var known = GetBadges();
        if (known.Count < FishData.badgeIds.Count)
            FishData.SetBadgeIds(known.Select(badge => badge.Id));
    }

    private void ApplyBadges()
    {
        var badges = GetBadges();
        (_badgeSizeMultiplier, _badgeCapacityMultiplier, _badgeSpeedMultiplier, _badgeMetabolismMultiplier,
            _badgeBackflipChancePerMinute) = BadgeEffects.Of(badges);
        // Cleared so that a capacity worked out with the old multipliers is not kept.
        _maxCapacityCache = null;
        UpdateModelSize(FishData.AgeInMinutes);
        for (var index = 0; index < badges.Count; index++)
            SpawnBadgeEffect(badges[index], index);
        ShowBadgeColours(badges);
    }

    private void SpawnBadgeEffect(Badge badge, int index)
    {
        if (badge.fishVfx is null)
            return;

        var effect = badge.fishVfx.Create(Owner);
        effect.Name = $"{BadgeEffectPrefix}{badge.AssetName}_{index}";
        effect.LocalPosition = fishType.badgeVFXOffset;
        effect.LocalRotation = Quaternion.Identity;
        // At a grown ratio of 0.5 the factor is 0.75, so a scale of 2 becomes 1.5 before the fish
        // type's addition, which is not scaled.
        effect.LocalScale = Maths.Lerp(FryBadgeEffectScale, 1f, GrownRatio) * effect.LocalScale + fishType.badgeVFXSizeAddition;
        _badgeEffects.Add(effect);
    }
}
