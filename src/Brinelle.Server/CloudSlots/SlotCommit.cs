namespace Brinelle.Server.CloudSlots;

/// <summary>A write to the saved game, with the revision its writer last read (0 for an empty slot).</summary>
public sealed record SlotCommit(long BaseRevision, long PlayedMillis, string Description, byte[] Data);
