using Brinelle.Game.Creatures;

namespace Brinelle.Game.Discovery;

/// <summary>The card that opens over the catalogue's grid with one species, or its silhouette while undiscovered.</summary>
public interface IFishdexCard
{
    SceneObject Owner { get; }

    void SetData(FishType species, int variant, bool isDiscovered);
}
