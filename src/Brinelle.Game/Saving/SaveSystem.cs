using Brinelle.Game.Core;

namespace Brinelle.Game.Saving;

/// <summary>
/// The player's key-value store. Reads and writes touch a cache in memory; the cache reaches its encrypted file as a
/// whole, a moment after a change.
/// </summary>
public sealed partial class SaveSystem : Component
{
    /// <summary>Seconds between regular checks for unwritten changes.</summary>
    public float flushInterval = 15f;

    /// <summary>Seconds from a change to its flush.</summary>
    public float urgentFlushDelay = 2f;

    private readonly Queue<Action> _queue = new();
    private readonly Lock _queueLock = new();
    private SaveFile _cache = new(EncryptionPassword);
    private bool _isInitialized;
    private bool _isDirty;

    /// <summary>Raised with the key after every successful save.</summary>
    public static event Action<string>? OnKeySaved;

    private static readonly SingleInstance<SaveSystem> Slot = new();

    public static SaveSystem Instance => Slot.Current!;

    /// <summary>True when the store exists and can be read and written.</summary>
    public static bool IsAvailable => Instance.Exists() && Instance._isInitialized;

    public static string EncryptionPassword => BuildSettings.Current.savePassword;

    public bool IsInitialized => _isInitialized;

    /// <summary>True while a change waits in memory for its flush.</summary>
    [NamedSurface]
    public bool HasUnwrittenChanges => _isDirty;

    public void Save<T>(string key, T value, Action<bool>? onFinish = null)
    {
        var saved = TrySave(key, value);
        if (saved)
        {
            MarkDirty();
            OnKeySaved?.Invoke(key);
        }

        onFinish?.Invoke(saved);
    }

    /// <summary>Calls back before it returns, with the stored value or the default.</summary>
    public void Load<T>(string key, Action<T> callback, T defaultValue = default!) => callback(Get(key, defaultValue));

    /// <summary>The same as <see cref="Load"/>, for callers that have no use for a callback.</summary>
    public T Get<T>(string key, T defaultValue = default!)
    {
        if (!_isInitialized)
        {
            Log.Error("[SaveSystem] Tried to load before initialization.");
            return defaultValue;
        }

        if (string.IsNullOrEmpty(key))
        {
            Log.Error("[SaveSystem] Key is null or empty.");
            return defaultValue;
        }

        try
        {
            return _cache.Load(key, defaultValue);
        }
        catch (Exception error)
        {
            Log.Error("[SaveSystem] Load failed for '" + key + "': " + error.Message);
            return defaultValue;
        }
    }

    /// <summary>A task that is already complete, with the value of <see cref="Peek"/>.</summary>
    public Task<T> LoadAsync<T>(string key, T defaultValue = default!) => Task.FromResult(Peek(key, defaultValue));

    /// <summary>Reads without complaint: the default when the store is not open yet or the value is unreadable.</summary>
    public T Peek<T>(string key, T defaultValue = default!)
    {
        try
        {
            return _cache.Load(key, defaultValue);
        }
        catch (Exception)
        {
            return defaultValue;
        }
    }

    /// <summary>Removes the key at the next frame.</summary>
    public void Delete(string key)
    {
        if (_isInitialized)
            Enqueue(() => DeleteImmediate(key));
    }

    public void DeleteImmediate(string key)
    {
        try
        {
            _cache.Delete(key);
            MarkDirty();
        }
        catch (Exception error)
        {
            Log.Error("[SaveSystem] Delete failed: " + error.Message);
        }
    }

    /// <summary>Answers at the next frame, after the deletes that were asked for before it.</summary>
    public void KeyExists(string key, Action<bool>? cb)
    {
        if (_isInitialized)
            Enqueue(() => cb?.Invoke(!string.IsNullOrEmpty(key) && _cache.Contains(key)));
        else
            cb?.Invoke(false);
    }

    protected override void OnCreated() => Slot.Claim(this, keepAcrossScenes: true);

    protected override void OnStarted() => StartRoutine(PeriodicBackup());

    protected override void OnFrame()
    {
        if (!_isInitialized)
            return;

        DrainQueue();
        FlushWhenDue();
    }

    private bool TrySave<T>(string key, T value)
    {
        if (!_isInitialized)
        {
            Log.Error("[SaveSystem] Tried to save before initialization.");
            return false;
        }

        try
        {
            _cache.Save(key, value);
            return true;
        }
        catch (Exception error)
        {
            Log.Error("[SaveSystem] Save failed for '" + key + "': " + error.Message);
            return false;
        }
    }

    private void MarkDirty()
    {
        _isDirty = true;
        ScheduleUrgentFlush();
    }

    private void Enqueue(Action operation)
    {
        lock (_queueLock)
            _queue.Enqueue(operation);
    }

    private void DrainQueue()
    {
        lock (_queueLock)
        {
            while (_queue.TryDequeue(out var operation))
                operation();
        }
    }
}
