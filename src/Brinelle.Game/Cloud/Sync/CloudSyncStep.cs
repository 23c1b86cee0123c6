namespace Brinelle.Game.Cloud;

/// <summary>The state after an event, and what is to be done about it.</summary>
public readonly record struct CloudSyncStep(CloudSyncState State, CloudSyncEffect Effect);
