namespace Brinelle.Game.Cloud;

/// <summary>What this run knows of the cloud copy, which decides whether uploads may go out at all.</summary>
public enum CloudRead
{
    /// <summary>Not read in this run, or read in a way that does not clear uploads.</summary>
    NotRead,

    /// <summary>The start-up read found no copy, which may only mean that the platform had not caught up yet.</summary>
    EmptyToVerify,

    /// <summary>Read in this run, so uploads may go out unless something else holds them.</summary>
    Read,
}
