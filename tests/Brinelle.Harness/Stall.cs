/*
 * Blocks a thread of its own inside the server's Arrange, from before the constructor returns
 * until Dispose sets the event. NetworkPatience is zero in between, and Dispose puts back the
 * value found at the start.
 */
namespace Brinelle.Harness;

/// <summary>Holds back the server's replies until it is disposed, by keeping the database busy.</summary>
public sealed class Stall : IDisposable
{
    private readonly ManualResetEventSlim _over = new();
    private readonly GameHarness _game;
    private readonly TimeSpan _patience;
    private readonly Thread _holder;

    public Stall(GameHarness game)
    {
        (_game, _patience) = (game, game.NetworkPatience);
        var begun = new TaskCompletionSource();
        _holder = new Thread(() => game.Server.Arrange(_ =>
        {
            begun.SetResult();
            _over.Wait();
        }));
        _holder.Start();
        begun.Task.Wait();
        game.NetworkPatience = TimeSpan.Zero;
    }

    public void Dispose()
    {
        _over.Set();
        // Disposing the event while the thread may still be waiting on it would break that wait,
        // so the join comes first.
        _holder.Join();
        _over.Dispose();
        _game.NetworkPatience = _patience;
    }
}
