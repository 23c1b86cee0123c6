using System.Text;

namespace Brinelle.Engine.Networking;

/// <summary>The end of a request, good or bad.</summary>
/// <param name="Status">The HTTP status; 0 when no reply came.</param>
/// <param name="Body">Null when no reply came.</param>
/// <param name="Error">The transport's description of a failure; empty on success.</param>
public sealed record HttpReply(HttpOutcome Outcome, int Status, byte[]? Body, string Error)
{
    public bool Succeeded => Outcome == HttpOutcome.Success;

    public string Text => Body == null ? "" : Encoding.UTF8.GetString(Body);

    /// <summary>What the server said, or else what went wrong on the way.</summary>
    public string FailureText => Body == null ? Error : Text;

    public static HttpReply Unanswered(string error) => new(HttpOutcome.ConnectionError, 0, null, error);
}
