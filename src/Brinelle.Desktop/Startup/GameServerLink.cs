using Brinelle.Server.Hosting;

namespace Brinelle.Desktop.Startup;

/// <summary>Finds the game its server: the one named, none at all, or one hosted in this process.</summary>
internal sealed class GameServerLink : IDisposable
{
    /// <summary>No profile can have this name, so it can lie among them.</summary>
    public const string FolderName = "server.data";

    private readonly EmbeddedServer? _embedded;

    public GameServerLink(LaunchOptions options, Profile profile)
    {
        if (options.Server is null && !options.Offline)
            _embedded = Embed(options, profile);
        Address = options.Server?.AbsoluteUri ?? _embedded?.Address;
    }

    /// <summary>Null when playing offline.</summary>
    public string? Address { get; }

    // The game has ended by now, and the server never resumes on its loop.
    public void Dispose() => _embedded?.DisposeAsync().AsTask().GetAwaiter().GetResult();

    /// <summary>
    /// The user's profiles share one server. A data folder named outright is a world of its own, with its own.
    /// </summary>
    private static EmbeddedServer Embed(LaunchOptions options, Profile profile)
    {
        var isPrivate = options.DataFolder is not null;
        var server = new ServerOptions(Path.Combine(isPrivate ? profile.Folder : Profile.Home, FolderName))
        {
            ContentFolder = options.ContentFolder,
            LogError = message => Log.Error("[server] " + message),
        };
        return EmbeddedServer.HostOrJoin(server, isPrivate ? 0 : GameServer.DefaultPort);
    }
}
