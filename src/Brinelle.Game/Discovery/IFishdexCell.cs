using Brinelle.Game.Creatures;

namespace Brinelle.Game.Discovery;

/// <summary>One species' cell in the catalogue's grid, which tells when its waiting discovery is claimed.</summary>
public interface IFishdexCell
{
    event Action? onClick;

    void SetData(FishType species, int index, bool unlocked, bool isNew, int variant, bool hundo);
}
