namespace Brinelle.Server.Competitions;

/// <summary>One text in several languages. The game shows the English one in the others.</summary>
public sealed record Translated(string En, string De, string Th, string Es, string Fr);
