namespace Brinelle.Game.Backend;

/// <summary>Wraps a reply that is a bare array of aquariums.</summary>
public sealed class AquariumListDTO
{
    public List<AquariumDTO>? aquariums;
}
