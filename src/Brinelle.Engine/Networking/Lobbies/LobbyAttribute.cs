namespace Brinelle.Engine.Networking;

/// <summary>A fact about a lobby that everybody may read, with a value of one of four kinds.</summary>
public sealed record LobbyAttribute(
    string Key, string? Text = null, long? Integer = null, double? Real = null, bool? Flag = null);
