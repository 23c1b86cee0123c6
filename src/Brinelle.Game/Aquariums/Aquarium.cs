using Brinelle.Game.Cleaning;
using Brinelle.Game.Core;
using Brinelle.Game.Creatures;
using Brinelle.Game.Decorating;

namespace Brinelle.Game.Aquariums;

/// <summary>
/// One aquarium on show, the player's own or a visited one: builds the fish and decorations of its record, lets the
/// glass get dirty, and knows where there is room to swim.
/// </summary>
public partial class Aquarium : Component
{
    /// <summary>How long the glass stays spotless after it has been wiped fully clean.</summary>
    public const int CleanHoldMinutes = 30;

    /// <summary>The middle of the water, where new fish appear.</summary>
    public static readonly Vector3 Middle = new(0f, 10f, 0f);

    public Template fishTemplate = null!;
    public Template decorationTemplate = null!;

    public AquariumData data { get; private set; } = null!;
    public Dictionary<Guid, FishType> fishTypes { get; set; } = [];
    public Dictionary<Guid, DecorationType> decorationTypes { get; set; } = [];
    public bool IsMine { get; private set; }

    /// <summary>No dirt is added before this time.</summary>
    public DateTime cleanHoldUntil { get; set; }

    public void SetData(
        AquariumData newData, Dictionary<Guid, FishType> fishTypes, Dictionary<Guid, DecorationType> decorationTypes, bool isMine)
    {
        data = newData;
        this.fishTypes = fishTypes;
        this.decorationTypes = decorationTypes;
        IsMine = isMine;
        _positionCacheDirty = true;
        UpdateDirtiness();
    }

    /// <summary>Adds the dirt that has grown since the last update, after setting the level when one is given.</summary>
    public void UpdateDirtiness(int? newValue = null)
    {
        if (!IsMine)
            return;

        if (newValue is { } level)
            data.Dirtiness.CurrentValue = level;

        var now = GameClock.Now;
        if (data.isFrozen || now < data.LastUpdatedAt || now < cleanHoldUntil)
            data.LastUpdatedAt = now;

        if (!DirtManager.Instance.Exists())
            return;

        var mollusks = data.fishDataList.Count(fish => fishTypes.GetValueOrDefault(fish.FishTypeId) is { IsMollusk: true });
        var share = DirtGrowth.ShareOfFullDirt(now - data.LastUpdatedAt, mollusks, DirtManager.Instance.minutesUntilFullDirt);
        data.Dirtiness.Add(Maths.RoundToInt(share * data.Dirtiness.MaxValue));
        data.LastUpdatedAt = now;
        DirtManager.Instance.LoadDirt();
    }

    /// <summary>Destroys everything in the aquarium, decorations and food too.</summary>
    [NamedSurface]
    public void ClearFish()
    {
        Owner.DestroyChildren();
        instantiatedFish.Clear();
        deadFish.Clear();
    }
}
