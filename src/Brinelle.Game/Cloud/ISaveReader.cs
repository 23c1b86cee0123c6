namespace Brinelle.Game.Cloud;

/// <summary>Read-only access to a save, wherever it is held.</summary>
public interface ISaveReader
{
    /// <summary>The stored value, or the fallback when the key is absent or unreadable.</summary>
    T Load<T>(string key, T fallback);
}
