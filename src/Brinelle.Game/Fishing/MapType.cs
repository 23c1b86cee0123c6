namespace Brinelle.Game.Fishing;

/// <summary>The three waters. Lobbies and the music know them by these names.</summary>
public enum MapType
{
    OCEAN,
    SWAMP,
    ARCTIC,
}
