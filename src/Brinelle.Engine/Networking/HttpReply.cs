using System.Text;

namespace Brinelle.Engine.Networking;

/// <summary>The end of a request, good or bad.</summary>
/// <param name="Outcome">Whether a whole reply came, and whether it said success.</param>
/// <param name="Status">The HTTP status; 0 when no reply came.</param>
/// <param name="Body">Null when no reply came.</param>
/// <param name="Error">The transport's description of a failure; empty on success.</param>
public sealed record HttpReply(HttpOutcome Outcome, int Status, byte[]? Body, string Error)
{
    /// <summary>Whether a whole reply came with a success status.</summary>
    public bool Succeeded => Outcome == HttpOutcome.Success;

    /// <summary>The body read as UTF-8; empty when no reply came.</summary>
    public string Text => Body == null ? "" : Encoding.UTF8.GetString(Body);

    /// <summary>What the server said, or else what went wrong on the way.</summary>
    public string FailureText => Body == null ? Error : Text;

    /// <summary>The reply to a request that got no answer, with the reason.</summary>
    public static HttpReply Unanswered(string error) => new(HttpOutcome.ConnectionError, 0, null, error);
}
