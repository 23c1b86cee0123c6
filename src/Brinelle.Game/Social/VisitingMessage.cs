namespace Brinelle.Game.Social;

/// <summary>What the loading screen says while the way to another player's tank is on.</summary>
public static class VisitingMessage
{
    /// <summary>"Visiting Lily..." with the name as written; only "Visiting..." while the name is not known.</summary>
    public static string Of(string? hostName, TextLookup text) =>
        text("ui_steamuser_visiting") + (string.IsNullOrEmpty(hostName) ? "..." : $" {RichText.Literal(hostName)}...");

    /// <summary>A random visit says that it is looking for someone until it has a name to give.</summary>
    public static string OfRandom(string? hostName, TextLookup text) =>
        string.IsNullOrEmpty(hostName) ? text("ui_steamuser_visitingrandom") : Of(hostName, text);
}
