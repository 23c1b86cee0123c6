using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Brinelle.Server.Routing;

/// <summary>
/// Where features declare their routes. Each call passes the <see cref="Gate"/> and runs in one transaction. A handler's text
/// is sent as it is, as is a <see cref="Png"/>; any other value goes out as JSON. A GET takes no body; a POST takes at most
/// what its <see cref="Body"/> limit allows, and without proof of its caller nothing of its body is read.
/// </summary>
public sealed class Api(IEndpointRouteBuilder endpoints, Features features)
{
    private readonly List<RouteInfo> _routes = [];
    private readonly Gate _gate = new(features);
    private readonly BodyBudget _budget = new(() => features.Context.Settings.Limits, keeper: features.Context.MemoryKeeper);

    public IReadOnlyList<RouteInfo> Routes => _routes;

    public void Get(string pattern, Access access, Func<Call, object> handle) => Add(new("GET", pattern, access, 0), handle);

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

    private void Add(RouteInfo route, Func<Call, object> handle)
    {
        _routes.Add(route);
        endpoints.MapMethods(route.Pattern, [route.Method], http => ServeAsync(http, route, handle));
    }

    private async Task ServeAsync(HttpContext http, RouteInfo route, Func<Call, object> handle)
    {
        try
        {
            var caller = await _gate.CheckProofAsync(http.Request, route.Access);
            var limits = features.Context.Settings.Limits;
            using var held = _budget.Open(caller, SourceAddress.Of(http, limits));
            var body = await BodyReader.ReadAsync(http, route.MaxBodyBytes, held, limits);
            var database = features.Context.Database;
            var reply = await database.TransactAsync(
                features.CatchUp, () => handle(new Call(http.Request, _gate.Admit(http.Request, route.Access), body)));
            await SendAsync(http, reply);
        }
        catch (Refusal refusal)
        {
            http.Response.StatusCode = (int)refusal.Status;
            await SendAsync(http, refusal.Message);
        }
        catch (BadHttpRequestException bad)
        {
            http.Response.StatusCode = bad.StatusCode;
        }
        catch (Exception error) when (!http.RequestAborted.IsCancellationRequested)
        {
            features.Context.Options.LogError($"{route.Method} {route.Pattern} failed: {error}");
            throw;
        }
    }

    /// <remarks>What a reply took is let go once it is sent, as a body's is.</remarks>
    private Task SendAsync(HttpContext http, object reply)
    {
        if (reply is Png picture)
        {
            http.Response.ContentType = "image/png";
            return http.Response.Body.WriteAsync(picture.Bytes).AsTask();
        }

        if (reply is string text)
        {
            http.Response.ContentType = "text/plain; charset=utf-8";
            return http.Response.WriteAsync(text);
        }

        http.Response.ContentType = "application/json";
        var bytes = Wire.WriteBytes(reply);
        features.Context.MemoryKeeper?.Passed(bytes.Length);
        return http.Response.Body.WriteAsync(bytes).AsTask();
    }
}
