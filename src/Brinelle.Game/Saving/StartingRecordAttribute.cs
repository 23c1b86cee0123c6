namespace Brinelle.Game.Saving;

/// <summary>
/// Marks a record that a player's game starts from, under the key it is kept by: the check of an opened save reads it
/// there, so that one which no longer reads counts as damage rather than loading as if it had never been.
/// </summary>
/// <param name="key">The record's key, or with <see cref="ByPrefix"/> the start of the key of each such record.</param>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class StartingRecordAttribute(string key) : Attribute
{
    public string Key { get; } = key;

    /// <summary>The key holds a list of the records rather than one.</summary>
    public bool AsList { get; init; }

    /// <summary>Every key that starts with <see cref="Key"/> holds one of the records.</summary>
    public bool ByPrefix { get; init; }
}
