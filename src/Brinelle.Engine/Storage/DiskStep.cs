namespace Brinelle.Engine.Storage;

/// <summary>The smallest steps of a file operation: each can fail, and power can be lost between any two.</summary>
public enum DiskStep
{
    /// <summary>Reading a file whole.</summary>
    Read,

    /// <summary>Listing the files of a folder.</summary>
    List,

    /// <summary>Opening a file for writing, which creates it or empties it.</summary>
    Create,

    /// <summary>Writing the bytes of an opened file and flushing them to the disk.</summary>
    Write,

    /// <summary>Renaming a file.</summary>
    Move,

    /// <summary>Deleting a file.</summary>
    Delete,

    /// <summary>Setting when a file was last written.</summary>
    SetTime,

    /// <summary>Flushing a folder, so that a rename in it survives a loss of power.</summary>
    SyncFolder,
}
