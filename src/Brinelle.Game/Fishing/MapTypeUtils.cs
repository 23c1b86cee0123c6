namespace Brinelle.Game.Fishing;

/// <summary>Reads the map names that lobbies carry.</summary>
public static class MapTypeUtils
{
    /// <summary>Case does not matter. A text that names no map gives the ocean.</summary>
    public static bool TryParse(string? text, out MapType map)
    {
        if (Enum.TryParse(text, ignoreCase: true, out map) && Enum.IsDefined(map))
            return true;

        map = MapType.OCEAN;
        return false;
    }
}
