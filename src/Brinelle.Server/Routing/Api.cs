using System.Text;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Brinelle.Server.Routing;

/// <summary>
/// Where features declare their routes. Each call passes the <see cref="Gate"/> and runs in one transaction. A handler's text
/// is sent as it is, as is a <see cref="Png"/>; any other value goes out as JSON. A GET takes no body; a POST takes at most
/// what its <see cref="Body"/> limit allows, and without proof of its caller nothing of its body is read. A reply holds its
/// part of the <see cref="ReplyBudget"/> from before its call runs until it is sent, and goes out a piece at a time, each
/// as the caller reads the one before: one that the caller reads too slowly is dropped. A route whose reply lists what is
/// stored measures it first, beside the line of writes, and holds that before its call runs.
/// </summary>
public sealed class Api(IEndpointRouteBuilder endpoints, Features features)
{
    private readonly List<RouteInfo> _routes = [];
    private readonly Gate _gate = new(features);
    /// <summary>Small enough to keep little in the connection's buffers, large enough to go out in few steps.</summary>
    private const int PieceBytes = 64 * 1024;

    private readonly BodyBudget _budget = new(() => features.Context.Settings.Limits, keeper: features.Context.MemoryKeeper);

    public IReadOnlyList<RouteInfo> Routes => _routes;

    /// <summary>What the replies on their way hold.</summary>
    public ReplyBudget Replies { get; } =
        new(() => features.Context.Settings.Limits, keeper: features.Context.MemoryKeeper);

    /// <param name="replyBytes">What its reply may hold, for a route whose reply may be large.</param>
    /// <param name="measure">
    /// What its reply will come to, for a route whose reply grows with what is stored: it only reads, beside the line of
    /// writes, and its reply then holds that before it runs where that is more than <paramref name="replyBytes"/>.
    /// </param>
    /// <param name="onlyReads">The handler changes nothing, so it runs beside the line of writes once the caller is in.</param>
    public void Get(
        string pattern,
        Access access,
        Func<Call, object> handle,
        long replyBytes = ReplySize.Usual,
        Func<Call, long>? measure = null,
        bool onlyReads = false) =>
        Add(new("GET", pattern, access, 0, replyBytes), new Work(handle, measure, onlyReads));

    public void Post(string pattern, Access access, Func<Call, object> handle, int maxBodyBytes = Body.Record) =>
        Add(new("POST", pattern, access, maxBodyBytes), handle);

    public void Post(string pattern, Access access, Action<Call> handle, int maxBodyBytes = Body.Record) =>
        Post(
            pattern,
            access,
            call =>
            {
                handle(call);
                return "";
            },
            maxBodyBytes);

    private void Add(RouteInfo route, Func<Call, object> handle) => Add(route, new Work(handle, null, OnlyReads: false));

    private void Add(RouteInfo route, Work work)
    {
        _routes.Add(route);
        endpoints.MapMethods(route.Pattern, [route.Method], http => ServeAsync(http, route, work));
    }

    private async Task ServeAsync(HttpContext http, RouteInfo route, Work work)
    {
        try
        {
            var caller = await _gate.CheckProofAsync(http.Request, route.Access);
            if (caller is not null)
                ConnectionGuard.Claim(http, caller);
            var limits = features.Context.Settings.Limits;
            var address = SourceAddress.Of(http, limits);
            using var held = _budget.Open(caller, address);
            byte[] body;
            using (caller is null ? ConnectionGuard.WhileStrangerSends(http) : null)
                body = await BodyReader.ReadAsync(http, route.MaxBodyBytes, held, limits);
            using var room = await Replies.HoldAsync(caller, address, route.ReplyBytes, http.RequestAborted);
            var database = features.Context.Database;
            if (work.Measure is { } measure)
                await HoldMeasuredAsync(http, route, database, new Call(http.Request, caller ?? "", body), measure, room);
            var reply = work.OnlyReads
                ? await ReadAsync(http.Request, route, work.Handle, body)
                : await database.TransactAsync(
                    features.CatchUp, () => work.Handle(new Call(http.Request, _gate.Admit(http.Request, route.Access), body)));
            held.Dispose();
            await SendAsync(http, reply, room, limits);
        }
        catch (Refusal refusal) when (!http.Response.HasStarted)
        {
            http.Response.StatusCode = (int)refusal.Status;
            http.Response.ContentType = "text/plain; charset=utf-8";
            await http.Response.WriteAsync(refusal.Message);
        }
        catch (BadHttpRequestException bad)
        {
            http.Response.StatusCode = bad.StatusCode;
        }
        catch (Exception error) when (error is ConnectionAbortedException || error.InnerException is ConnectionAbortedException)
        {
            // The connection was let go, as a stranger's may be while its body comes: there is no one to answer.
        }
        catch (Exception error) when (!http.RequestAborted.IsCancellationRequested)
        {
            features.Context.Options.LogError($"{route.Method} {route.Pattern} failed: {error}");
            throw;
        }
    }

    /// <summary>The caller is let in on the line of writes, which catches up first, and the handler runs beside it.</summary>
    private async Task<object> ReadAsync(HttpRequest request, RouteInfo route, Func<Call, object> handle, byte[] body)
    {
        var database = features.Context.Database;
        var playerId = await database.TransactAsync(features.CatchUp, () => _gate.Admit(request, route.Access));
        return await database.ReadAsync(() => handle(new Call(request, playerId, body)));
    }

    /// <summary>
    /// Holds what the reply will come to, when that is more than the route holds. Rows may come or go before the call runs:
    /// what it then comes to is held once it is built, as for any reply.
    /// </summary>
    private static async Task HoldMeasuredAsync(
        HttpContext http, RouteInfo route, Database database, Call call, Func<Call, long> measure, ReplyHold room)
    {
        var bytes = await database.ReadAsync(() => measure(call));
        if (bytes > route.ReplyBytes)
            await room.HoldPieceAsync(bytes, http.RequestAborted);
    }

    /// <remarks>What a reply took is let go once it is sent, as a body's is.</remarks>
    private static async Task SendAsync(HttpContext http, object reply, ReplyHold room, ServerLimits limits)
    {
        using var output = new PacedOutput(http.Response.BodyWriter, ReplyPatience(limits), http.RequestAborted);
        try
        {
            await SendAsync(http, reply, room, output);
        }
        catch (Exception stopped) when (
            (stopped is OperationCanceledException && output.TimedOut) || (stopped is Refusal && http.Response.HasStarted))
        {
            // Half a reply must not pass for the whole: the caller sees the connection fail and asks again.
            http.Abort();
        }
    }

    private static async Task SendAsync(HttpContext http, object reply, ReplyHold room, PacedOutput output)
    {
        if (reply is IStreamedReply streamed)
        {
            http.Response.ContentType = "application/json";
            room.Resize(streamed.Bytes);
            await streamed.WriteAsync(output, room, http.RequestAborted);
            return;
        }

        var (type, bytes) = reply switch
        {
            Png picture => ("image/png", picture.Bytes),
            string text => ("text/plain; charset=utf-8", Encoding.UTF8.GetBytes(text)),
            _ => ("application/json", Wire.WriteBytes(reply)),
        };
        room.Resize(bytes.Length);
        http.Response.ContentType = type;
        http.Response.ContentLength = bytes.Length;
        for (var at = 0; at < bytes.Length; at += PieceBytes)
            await output.WriteAsync(bytes.AsMemory(at, Math.Min(PieceBytes, bytes.Length - at)), http.RequestAborted);
    }

    /// <summary>What a route does: its handler, what it measures of its reply first, and whether it only reads.</summary>
    private sealed record Work(Func<Call, object> Handle, Func<Call, long>? Measure, bool OnlyReads);

    /// <summary>
    /// How long a piece of a reply may wait for its reader: as long as a piece takes at the slowest rate allowed, and never
    /// less than a body's grace, for a line that stalls a moment.
    /// </summary>
    private static TimeSpan ReplyPatience(ServerLimits limits)
    {
        var piece = TimeSpan.FromSeconds(PieceBytes / (limits.ReplyKilobytesEachSecond * 1024));
        return piece > ServerLimits.BodyGrace ? piece : ServerLimits.BodyGrace;
    }
}
