using Brinelle.Server.Hosting;

namespace Brinelle.Crewmate;

/// <summary>The server inside the game's own process, as a game started without one hosts it for every profile.</summary>
public sealed class OwnServer : IDisposable
{
    /// <summary>Given in place of a server's address, it asks the game to host its own.</summary>
    public const string Address = "own";

    private readonly ScratchFolder _data = new();
    private bool _isClosed;

    public OwnServer(TimeProvider clock) => Server = EmbeddedServer.HostOrJoin(
        new ServerOptions(_data.Path)
        {
            ContentFolder = Repository.Content,
            WithSamples = false,
            Time = clock,
            LogError = Console.Error.WriteLine,
        },
        0);

    public EmbeddedServer Server { get; }

    /// <summary>Closing twice closes once: a game that quits has closed its server before the test ends it.</summary>
    public void Dispose()
    {
        if (_isClosed)
            return;

        _isClosed = true;
        Task.Run(() => Server.DisposeAsync().AsTask()).GetAwaiter().GetResult();
        _data.Dispose();
    }
}
