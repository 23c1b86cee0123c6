using System.Text.Json;
using System.Text.Json.Nodes;

namespace Brinelle.Engine.Storage;

/// <summary>
/// Small values that belong to this device and not to the player's progress. Changes reach the disk at
/// <see cref="Save"/> and when the game quits.
/// </summary>
public static class DevicePreferences
{
    private const string FileName = "preferences.json";

    private static JsonObject? _values;
    private static bool _changed;

    private static JsonObject Values => _values ??= ReadFile();

    /// <summary>Whether a value has been set under the key on this device.</summary>
    public static bool Has(string key) => Values.ContainsKey(key);

    /// <summary>
    /// The whole number under the key, or <paramref name="fallback"/> when none is set or it holds another kind of value.
    /// </summary>
    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    /// <summary>
    /// The text under the key, or <paramref name="fallback"/> when none is set or it holds another kind of value.
    /// </summary>
    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    /// <summary>Sets a whole number under the key; it reaches the disk at the next <see cref="Save"/>.</summary>
    public static void SetInt(string key, int value) => Set(key, value);

    /// <summary>Sets a text under the key; it reaches the disk at the next <see cref="Save"/>.</summary>
    public static void SetString(string key, string value) => Set(key, value);

    /// <summary>Forgets the value under the key, so that reading it gives the fallback again.</summary>
    public static void Remove(string key) => _changed |= Values.Remove(key);

    /// <summary>
    /// Writes the values to the disk whole, when any has changed. A failure is logged, and the changes are tried again at the
    /// next call.
    /// </summary>
    public static void Save()
    {
        if (!_changed)
            return;

        try
        {
            Disk.WriteAtomically(Disk.InDataFolder(FileName), JsonSerializer.SerializeToUtf8Bytes(Values));
            _changed = false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error("[Preferences] Could not save: " + error.Message);
        }
    }

    private static T Get<T>(string key, T fallback) =>
        Values[key] is JsonValue stored && stored.TryGetValue(out T? value) ? value : fallback;

    private static void Set(string key, JsonNode? value)
    {
        Values[key] = value;
        _changed = true;
    }

    private static JsonObject ReadFile()
    {
        var path = Disk.InDataFolder(FileName);
        if (!Disk.Exists(path))
            return [];

        try
        {
            var options = new JsonDocumentOptions { AllowDuplicateProperties = false };
            return JsonNode.Parse(Disk.Read(path), documentOptions: options) as JsonObject ?? [];
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Warning("[Preferences] Unreadable, starting from the defaults: " + error.Message);
            return [];
        }
    }
}
