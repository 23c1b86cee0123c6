using System.Text;
using System.Text.Json;
using Microsoft.AspNetCore.Http;

namespace Brinelle.Server.Routing;

/// <summary>One admitted request. Its readers refuse the call when the input is not what they ask for.</summary>
public sealed class Call(HttpRequest request, string playerId, byte[] body)
{
    private string? _text;

    /// <summary>The proven caller; empty on routes open to anyone.</summary>
    public string PlayerId { get; } = playerId;

    /// <summary>The body as text: some routes take a bare id in place of JSON.</summary>
    public string Text => _text ??= Encoding.UTF8.GetString(Unmarked);

    /// <summary>The server's address as the caller reached it.</summary>
    public string BaseAddress => $"{request.Scheme}://{request.Host}";

    public string Path(string name) => (string)request.RouteValues[name]!;

    public Guid PathGuid(string name) => Guid.TryParse(Path(name), out var id) ? id : throw Refusal.Malformed();

    public string Query(string name) => request.Query[name].ToString();

    public T Json<T>()
    {
        try
        {
            return Wire.Read<T>(Unmarked);
        }
        catch (JsonException)
        {
            throw Refusal.Malformed();
        }
    }

    /// <summary>The body without the byte order mark that some clients put first.</summary>
    private ReadOnlySpan<byte> Unmarked =>
        body.AsSpan().StartsWith(Encoding.UTF8.Preamble) ? body.AsSpan(Encoding.UTF8.Preamble.Length) : body;
}
