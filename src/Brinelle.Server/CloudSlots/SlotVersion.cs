namespace Brinelle.Server.CloudSlots;

/// <summary>One version of an account's saved game. The server never looks inside the bytes.</summary>
public sealed record SlotVersion(long Revision, long ModifiedAtMillis, long PlayedMillis, string Description, byte[] Data);
