using Brinelle.Game.Core;
using Brinelle.Game.Creatures;

namespace Brinelle.Game.Breeding;

/// <summary>The species that the inventory repository chose for an egg.</summary>
public readonly record struct FishHatchData(string? fishTypeId)
{
    /// <summary>Null when the catalogue does not hold it.</summary>
    public FishType? Species => GameController.Instance.fishTypes.GetValueOrDefault(GuidText.Parse(fishTypeId));
}
