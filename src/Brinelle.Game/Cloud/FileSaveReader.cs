namespace Brinelle.Game.Cloud;

/// <summary>Reads a save that was opened from a file or from downloaded bytes.</summary>
public sealed class FileSaveReader(SaveFile file) : ISaveReader
{
    private readonly SaveFile _file = file;

    public T Load<T>(string key, T fallback) => CloudSaveManager.SafeLoad(_file, key, fallback);
}
