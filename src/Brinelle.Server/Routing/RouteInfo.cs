namespace Brinelle.Server.Routing;

/// <summary>One route of the server and who may call it.</summary>
public sealed record RouteInfo(string Method, string Pattern, Access Access);
