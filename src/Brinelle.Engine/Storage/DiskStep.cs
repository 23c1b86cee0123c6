namespace Brinelle.Engine.Storage;

/// <summary>The smallest steps of a file operation: each can fail, and power can be lost between any two.</summary>
public enum DiskStep
{
    Read,
    List,
    Create,
    Write,
    Move,
    Delete,
    SetTime,
    SyncFolder,
}
