namespace Brinelle.Game.Fishing;

/// <summary>Reads the name of a map.</summary>
public static class MapTypeUtils
{
    public static bool TryParse(string? text, out MapType map)
    {
        map = Enum.GetValues<MapType>().FirstOrDefault(known => known.ToString().Equals(text, StringComparison.OrdinalIgnoreCase));
        return map.ToString().Equals(text, StringComparison.OrdinalIgnoreCase);
    }
}
