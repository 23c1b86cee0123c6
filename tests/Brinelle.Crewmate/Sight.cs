namespace Brinelle.Crewmate;

/// <summary>What a player has on their screen.</summary>
/// <param name="Water">Null at home.</param>
/// <param name="IsWaiting">The loading screen or the changing-host overlay is up.</param>
/// <param name="Dialog">What the open dialog says.</param>
public sealed record Sight(string? Water, bool IsWaiting, bool IsHost, string Code, string? Dialog, BoatSight[] Boats)
{
    /// <summary>The names on the boats in alphabetical order, once nothing covers them.</summary>
    public string Crew => IsWaiting ? "" : string.Join(' ', Boats.Select(boat => boat.Name).Order());

    public BoatSight? Boat(string name) => Boats.FirstOrDefault(boat => boat.Name == name);
}
