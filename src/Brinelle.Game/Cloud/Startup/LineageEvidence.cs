namespace Brinelle.Game.Cloud;

/// <summary>
/// What the last sync of this device says about the two saves. The costlier pieces are asked for only when the rule
/// comes to them, since each reads a file.
/// </summary>
/// <param name="CloudToken">The token that the cloud copy's last upload stamped; none for a copy without one.</param>
/// <param name="CloudSavedAtTicks">When that upload was made, in UTC ticks; negative when the copy does not say.</param>
/// <param name="LastSyncedToken">The token of the save that this device last uploaded or took; empty when none.</param>
/// <param name="LocalIsOfLastSync">Whether the local save reads and is the very one that took part in that sync.</param>
/// <param name="LocalXp">The local save's experience, negative when its player does not read.</param>
/// <param name="CloudXp">The cloud copy's experience, negative when its player does not read.</param>
/// <param name="DirtySinceSync">Whether anything was saved here since that sync.</param>
/// <param name="LastSyncedXp">The experience of the save of that sync; negative when unknown.</param>
/// <param name="ContentDiffers">Whether the two saves' fingerprints differ.</param>
/// <param name="LocalSavedAtTicks">When the local save was last saved, in UTC ticks.</param>
public sealed record LineageEvidence(
    string? CloudToken,
    long CloudSavedAtTicks,
    string LastSyncedToken,
    Func<bool> LocalIsOfLastSync,
    int LocalXp,
    int CloudXp,
    bool DirtySinceSync,
    Func<int> LastSyncedXp,
    Func<bool> ContentDiffers,
    Func<long> LocalSavedAtTicks);
