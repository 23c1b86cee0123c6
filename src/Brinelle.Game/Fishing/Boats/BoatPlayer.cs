namespace Brinelle.Game.Fishing;

// PENDING
/// <summary>A player's boat.</summary>
public class BoatPlayer : NetworkedComponent
{
    public string? steamName { get; set; }

    public string? eosPuid { get; set; }

    public byte[]? avatarPng { get; set; }

    public void OnlineInit(string? name, string? id) => steamName = name;

    public void SetCosmetics(string? skin, string? trail, string? effect, string? pet) { }
}
