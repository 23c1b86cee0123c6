using System.IO.Pipelines;

namespace Brinelle.Server.Routing;

/// <summary>
/// A reply too large to build whole: it writes itself a piece at a time, each as the caller reads the one before.
/// </summary>
public interface IStreamedReply
{
    /// <summary>Roughly what it holds while it is written.</summary>
    long Bytes { get; }

    Task WriteAsync(PipeWriter output, CancellationToken cancellation);
}
