namespace Brinelle.Engine.Networking;

/// <summary>The end of a picture's download.</summary>
/// <param name="Texture">Null when the download failed, or brought something that is no picture.</param>
/// <param name="Error">Null unless the download itself failed.</param>
public sealed record ImageDownload(Texture? Texture, string? Error)
{
    /// <summary>The largest picture that is downloaded, in bytes; a larger one fails.</summary>
    public const int MaxBytes = 4 * 1024 * 1024;

    /// <summary>
    /// Downloads a picture; <paramref name="onDone"/> is called once, on the main loop, with the picture or the failure.
    /// </summary>
    public static void Start(string url, float timeout, Action<ImageDownload> onDone) => Http.Send(
        new HttpCall(url) { Timeout = timeout, MaxReplyBytes = MaxBytes },
        reply => onDone(reply.Succeeded ? new(Texture.Decode(reply.Body), null) : new(null, reply.Error)));
}
