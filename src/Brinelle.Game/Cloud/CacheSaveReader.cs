using Brinelle.Game.Saving;

namespace Brinelle.Game.Cloud;

/// <summary>Reads the running game's save, unflushed changes included.</summary>
public sealed class CacheSaveReader : ISaveReader
{
    public T Load<T>(string key, T fallback) => SaveSystem.Instance.Get(key, fallback);
}
