namespace Brinelle.Game.Backend;

/// <summary>Where the server is. The launcher decides: its own, one named with --server, or none with --offline.</summary>
public static class ServerAddress
{
    public const string Option = "server";

    /// <summary>Without a trailing slash; empty when the game was told to play offline.</summary>
    public static string Configured => Host.Current.Options.GetValueOrDefault(Option, "").TrimEnd('/');
}
