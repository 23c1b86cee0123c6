using Microsoft.AspNetCore.Http;

namespace Brinelle.Server.Routing;

/// <summary>
/// Keeps a body to the slowest pace allowed: it may fall behind that pace by the grace and no more, so a body that comes
/// exactly at the pace is kept however late its first bytes were, within the grace, and one that comes slower is dropped
/// once its lead is spent. Only the time that the server waits for the body counts: while the server itself keeps the
/// body waiting, for room in the budget, the sender is not to blame.
/// </summary>
/// <param name="clock">What the waits are timed by; the system's by default.</param>
public sealed class BodyPace(double bytesEachSecond, TimeSpan grace, CancellationToken aborted, TimeProvider? clock = null)
{
    private readonly TimeProvider _clock = clock ?? TimeProvider.System;
    private long _came;
    private TimeSpan _waited;

    /// <summary>What the body has left before it falls too far behind.</summary>
    private TimeSpan Left => grace + TimeSpan.FromSeconds(_came / bytesEachSecond) - _waited;

    /// <summary>Waits for more of the body, for as long as its pace leaves it.</summary>
    /// <exception cref="BadHttpRequestException">The body fell too far behind; its connection is then closed.</exception>
    public async ValueTask<T> WaitAsync<T>(HttpContext http, Func<CancellationToken, ValueTask<T>> read)
    {
        if (bytesEachSecond <= 0)
            return await read(aborted);

        var left = Left;
        using var late = new CancellationTokenSource(left > TimeSpan.Zero ? left : TimeSpan.Zero, _clock);
        using var patience = CancellationTokenSource.CreateLinkedTokenSource(aborted, late.Token);
        var started = _clock.GetTimestamp();
        try
        {
            return await read(patience.Token);
        }
        catch (OperationCanceledException) when (!aborted.IsCancellationRequested)
        {
            http.Response.Headers.Connection = "close";
            throw new BadHttpRequestException("The body came too slowly.", StatusCodes.Status408RequestTimeout);
        }
        finally
        {
            _waited += _clock.GetElapsedTime(started);
        }
    }

    /// <summary>Counts bytes of the body that the server has taken in.</summary>
    public void Came(int bytes) => _came += bytes;
}
