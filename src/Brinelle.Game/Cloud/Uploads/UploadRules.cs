namespace Brinelle.Game.Cloud;

/// <summary>
/// When the save goes up during play, and when it may not: apart from the files and the service, from times in real
/// seconds and what the manager knows of the cloud. A run of asked-for uploads costs one, once the run has settled.
/// </summary>
public static class UploadRules
{
    /// <summary>Seconds between regular uploads.</summary>
    public const float SyncInterval = 120f;

    /// <summary>An asked-for upload waits this long after the first request of a run.</summary>
    public const float EventSyncDebounce = 15f;

    /// <summary>An asked-for upload needs this long since the last sync tick.</summary>
    public const float MinEventSyncGap = 60f;

    public static bool IsDue(float now, float lastSyncTime, bool eventSyncPending, float eventSyncRequestTime)
    {
        var eventIsRipe = eventSyncPending && now - eventSyncRequestTime >= EventSyncDebounce;
        return now - lastSyncTime >= (eventIsRipe ? MinEventSyncGap : SyncInterval);
    }

    /// <summary>
    /// Why an upload during play may not go out. The service and the file are asked only when nothing before them is in
    /// the way, so that a service at fault holds up nothing that would not upload anyway.
    /// </summary>
    public static UploadRefusal WhyNot(
        bool uploadsAllowed, bool gameIsLoading, Func<bool> cloudIsAvailable, Func<bool> localFileExists)
    {
        if (!uploadsAllowed)
            return UploadRefusal.NotAllowed;

        if (gameIsLoading)
            return UploadRefusal.GameLoading;

        if (!cloudIsAvailable())
            return UploadRefusal.CloudUnavailable;

        return localFileExists() ? UploadRefusal.None : UploadRefusal.NoLocalFile;
    }

    /// <summary>The same on the way out, where the loading of the game is no matter: what is on the disk goes up.</summary>
    public static UploadRefusal WhyNotOnQuit(
        bool uploadsAllowed, bool hasService, Func<bool> serviceIsAvailable, Func<bool> localFileExists)
    {
        if (!uploadsAllowed)
            return UploadRefusal.NotAllowed;

        if (!hasService)
            return UploadRefusal.NoService;

        if (!serviceIsAvailable())
            return UploadRefusal.CloudUnavailable;

        return localFileExists() ? UploadRefusal.None : UploadRefusal.NoLocalFile;
    }
}

/// <summary>Why an upload may not go out now.</summary>
public enum UploadRefusal
{
    /// <summary>It may.</summary>
    None,

    /// <summary>The cloud copy was not read in this run or holds progress this device lacks, or the player must choose.</summary>
    NotAllowed,

    /// <summary>The game has not finished loading the save that would go up.</summary>
    GameLoading,

    /// <summary>There is no cloud service at all.</summary>
    NoService,

    /// <summary>The cloud cannot be reached, or the player is not signed in.</summary>
    CloudUnavailable,

    /// <summary>There is no local save file to send.</summary>
    NoLocalFile,
}
