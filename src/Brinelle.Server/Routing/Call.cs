using System.Text.Json;
using Microsoft.AspNetCore.Http;

namespace Brinelle.Server.Routing;

/// <summary>One admitted request. Its readers refuse the call when the input is not what they ask for.</summary>
public sealed class Call(HttpRequest request, string playerId, string body)
{
    /// <summary>The proven caller; empty on routes open to anyone.</summary>
    public string PlayerId { get; } = playerId;

    /// <summary>The body as it came: some routes take a bare id in place of JSON.</summary>
    public string Text { get; } = body;

    /// <summary>The server's address as the caller reached it.</summary>
    public string BaseAddress => $"{request.Scheme}://{request.Host}";

    public string Path(string name) => (string)request.RouteValues[name]!;

    public Guid PathGuid(string name) => Guid.TryParse(Path(name), out var id) ? id : throw Refusal.Malformed();

    public string Query(string name) => request.Query[name].ToString();

    public T Json<T>()
    {
        try
        {
            return Wire.Read<T>(Text);
        }
        catch (JsonException)
        {
            throw Refusal.Malformed();
        }
    }
}
