using System.Text;

namespace Brinelle.Engine.Networking;

/// <summary>One request for <see cref="Http"/> to send: a GET, or a POST when it has a body.</summary>
public sealed class HttpCall(string url)
{
    /// <summary>Where the request goes; <see cref="Http"/> sends it only when <see cref="Http.IsAllowed"/> lets it.</summary>
    public string Url { get; } = url;

    /// <summary>Sent as UTF-8 with the JSON content type, even when it is empty.</summary>
    public string? JsonBody { get; init; }

    /// <summary>
    /// Extra headers, such as the caller's token; a value with a control character fails the request without sending it.
    /// </summary>
    public Dictionary<string, string> Headers { get; } = [];

    /// <summary>
    /// The slowest line that a body is given time to go out on: half of what a line of 64 kbit/s carries, 4,000 bytes a
    /// second, and no faster than a server's floor may ask for.
    /// </summary>
    public const float SlowLineBytesEachSecond = 4_000;

    /// <summary>Real seconds on the frame clock, from the moment it is handed over, besides the time its body takes.</summary>
    public float Timeout { get; init; } = 25f;

    /// <summary>A reply with a longer body fails, so that a wrong address cannot fill the memory.</summary>
    public int MaxReplyBytes { get; init; } = 32 * 1024 * 1024;

    /// <summary>
    /// How long the answer is waited for: the timeout, and the time the body takes on a slow line, as the largest save
    /// takes minutes there.
    /// </summary>
    public float Patience => Timeout + (JsonBody is null ? 0 : Encoding.UTF8.GetByteCount(JsonBody) / SlowLineBytesEachSecond);

    /// <summary>Calls with this flag leave one after another, so that an older write cannot overtake a newer one.</summary>
    public bool KeepsOrder { get; init; }
}
