using System.Net;

namespace Brinelle.Server.Routing;

/// <summary>Ends a call with an error status and undoes whatever it changed. The message is the reply's body.</summary>
public sealed class Refusal(HttpStatusCode status, string body) : Exception(body)
{
    public HttpStatusCode Status { get; } = status;

    public static Refusal BadRequest(string body) => new(HttpStatusCode.BadRequest, body);

    public static Refusal Unauthorized() => new(HttpStatusCode.Unauthorized, "server_error_unauthorized");

    public static Refusal Forbidden(string body = "server_error_forbidden") => new(HttpStatusCode.Forbidden, body);

    public static Refusal NotFound(string body = "server_error_not_found") => new(HttpStatusCode.NotFound, body);

    public static Refusal Conflict(string body) => new(HttpStatusCode.Conflict, body);

    public static Refusal TooLarge() => new(HttpStatusCode.RequestEntityTooLarge, "server_error_too_large");

    public static Refusal TooManyRequests(string body) => new(HttpStatusCode.TooManyRequests, body);

    /// <summary>The server holds all that it can for now; the call may be tried again soon.</summary>
    public static Refusal Busy() => new(HttpStatusCode.ServiceUnavailable, "server_error_busy");

    public static Refusal Malformed() => BadRequest("server_error_malformed");

    public static void UnlessWellFormed(bool wellFormed)
    {
        if (!wellFormed)
            throw Malformed();
    }
}
