namespace Brinelle.Game.Cloud;

/// <summary>
/// What the rules may need to know of the two saves after a read of the cloud during play. Each piece is asked for only
/// when the rule comes to it, since each reads a file.
/// </summary>
/// <param name="Relation">How the two version clocks relate.</param>
/// <param name="BothRecordsRead">Whether both players read, so that the player can be offered the choice.</param>
/// <param name="LocalXp">The local save's experience, negative when its player does not read.</param>
/// <param name="CloudXp">The cloud copy's experience, negative when its player does not read.</param>
/// <param name="Diverges">Whether the saves were played apart far enough for the player to choose.</param>
public sealed record RereadEvidence(
    Func<ClockRelation> Relation, Func<bool> BothRecordsRead, Func<int> LocalXp, Func<int> CloudXp, Func<bool> Diverges);
