namespace Brinelle.Server.Lobbies;

/// <summary>A public fact about a lobby, with a value of one of four kinds.</summary>
public sealed record LobbyAttribute(string Key, string? Text = null, long? Integer = null, double? Real = null, bool? Flag = null)
{
    /// <summary>What the game's list of trips calls the lobby: its host's name, so it is held to the rule of names.</summary>
    public const string HostNameKey = "lobby_name";

    private const int MaxKeyLength = 64;
    private const int MaxTextLength = 256;

    public static bool IsSound(LobbyAttribute? attribute) =>
        attribute is { Key.Length: > 0 and <= MaxKeyLength, Text: null or { Length: <= MaxTextLength } }
        && (attribute.Text is null || IsShownText(attribute.Key, attribute.Text))
        && double.IsFinite(attribute.Real ?? 0);

    private static bool IsShownText(string key, string text) =>
        key == HostNameKey ? ShownText.IsName(text) : ShownText.IsPlain(text);
}
