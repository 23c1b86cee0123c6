namespace Brinelle.Server.Routing;

/// <summary>
/// One route of the server, who may call it, how large a body it takes, and what its reply is held to before it runs.
/// </summary>
public sealed record RouteInfo(string Method, string Pattern, Access Access, int MaxBodyBytes, long ReplyBytes = ReplySize.Usual);
