namespace Brinelle.Game.Cloud;

/// <summary>What to do after a read of the cloud during play, and the reason, as the log gives it.</summary>
public readonly record struct RereadVerdict(RereadAction Action, string Reason = "");
