namespace Brinelle.Server.Routing;

/// <summary>One route of the server, who may call it, and how large a body it takes.</summary>
public sealed record RouteInfo(string Method, string Pattern, Access Access, int MaxBodyBytes);
