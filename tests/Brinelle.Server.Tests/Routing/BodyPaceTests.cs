using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Time.Testing;

namespace Brinelle.Server.Tests.Routing;

public sealed class BodyPaceTests
{
    private static readonly TimeSpan Grace = TimeSpan.FromSeconds(10);

    /// <param name="waits">Seconds the server waits for each kilobyte of a body kept to a kilobyte a second.</param>
    /// <param name="between">Seconds between two reads in which the server does not wait for the body, as for room.</param>
    /// <param name="droppedAt">The read at which the body is dropped, or -1 when it is kept whole.</param>
    [Theory]
    [InlineData(new[] { 1.0, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1 }, 0, -1)] // at the pace
    [InlineData(new[] { 9.5, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1 }, 0, -1)] // late, then at the pace
    [InlineData(new[] { 1.0, 1, 1, 1 }, 30, -1)] // the server's own waits are not the sender's
    [InlineData(new[] { 10.5 }, 0, 0)] // nothing within the grace
    [InlineData(new[] { 2.2, 2.2, 2.2, 2.2, 2.2, 2.2, 2.2, 2.2, 2.2, 2.2 }, 0, 7)] // slower, until the lead is spent
    [InlineData(new[] { 9.5, 1.6 }, 0, 1)] // late, and then too slow for what is left
    public async Task A_body_may_fall_behind_its_pace_by_the_grace_and_no_more_while_the_server_waits_for_it(
        double[] waits, double between, int droppedAt)
    {
        var clock = new FakeTimeProvider();
        var http = new DefaultHttpContext();
        var pace = new BodyPace(1000, Grace, CancellationToken.None, clock);

        var kept = 0;
        try
        {
            foreach (var wait in waits)
            {
                pace.Came(await pace.WaitAsync(http, token => Arrive(clock, wait, token)));
                clock.Advance(TimeSpan.FromSeconds(between));
                kept++;
            }
        }
        catch (BadHttpRequestException dropped)
        {
            Assert.Equal(StatusCodes.Status408RequestTimeout, dropped.StatusCode);
            Assert.Equal("close", http.Response.Headers.Connection);
        }

        Assert.Equal(droppedAt < 0 ? waits.Length : droppedAt, kept);
    }

    /// <summary>A kilobyte that comes after so many seconds, unless the read is given up first.</summary>
    private static ValueTask<int> Arrive(FakeTimeProvider clock, double seconds, CancellationToken token)
    {
        clock.Advance(TimeSpan.FromSeconds(seconds));
        token.ThrowIfCancellationRequested();
        return ValueTask.FromResult(1000);
    }
}
