namespace Brinelle.Game.Cloud;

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
