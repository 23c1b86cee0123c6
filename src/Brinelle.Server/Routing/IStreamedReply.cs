using System.IO.Pipelines;

namespace Brinelle.Server.Routing;

/// <summary>
/// A reply too large to build whole: it writes itself a piece at a time, each as the caller reads the one before.
/// </summary>
public interface IStreamedReply
{
    /// <summary>Roughly what it holds while it is written, or before its first piece where it holds a piece at a time.</summary>
    long Bytes { get; }

    /// <param name="room">What it holds of the replies' budget; one that reads its pieces as it goes holds each before.</param>
    /// <exception cref="Refusal">A piece found no room in time: before the first, the caller is told so.</exception>
    Task WriteAsync(PipeWriter output, ReplyHold room, CancellationToken cancellation);
}
