namespace Brinelle.Server.Moderation;

/// <summary>One player's complaint about another.</summary>
public sealed record Report(string Id, string ReportCreator, string ReportedUser, string DateTime, string Message);
