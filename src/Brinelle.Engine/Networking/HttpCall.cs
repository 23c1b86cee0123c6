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

    /// <summary>Real seconds on the frame clock, from the moment it is handed over.</summary>
    public float Timeout { get; init; } = 25f;

    /// <summary>A reply with a longer body fails, so that a wrong address cannot fill the memory.</summary>
    public int MaxReplyBytes { get; init; } = 32 * 1024 * 1024;

    /// <summary>Calls with this flag leave one after another, so that an older write cannot overtake a newer one.</summary>
    public bool KeepsOrder { get; init; }
}
