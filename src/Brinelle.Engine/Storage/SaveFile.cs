using System.Buffers;
using System.Runtime.InteropServices;
using System.Text.Json;

namespace Brinelle.Engine.Storage;

/// <summary>
/// Typed values by key, held in memory and stored as one encrypted image. Saving takes a snapshot of the value and
/// loading returns a copy; <see cref="SaveJson"/> says which members of a record are kept.
/// </summary>
public sealed class SaveFile(string password)
{
    private readonly SortedDictionary<string, byte[]> _values = new(StringComparer.Ordinal);

    /// <summary>The keys that hold a value, in ordinal order.</summary>
    public IReadOnlyCollection<string> Keys => _values.Keys;

    /// <exception cref="InvalidDataException">The bytes are damaged or were written with another password.</exception>
    public static SaveFile FromBytes(byte[] bytes, string password)
    {
        var file = new SaveFile(password);
        using var document = JsonDocument.Parse(SaveCipher.Open(bytes, password));
        foreach (var entry in document.RootElement.EnumerateObject())
            file._values[entry.Name] = JsonMarshal.GetRawUtf8Value(entry.Value).ToArray();

        return file;
    }

    /// <summary>Reads a file that <see cref="Edit"/> or <see cref="ToBytes"/> wrote with the same password.</summary>
    /// <exception cref="InvalidDataException">The file is damaged or was written with another password.</exception>
    public static SaveFile Open(string path, string password) => FromBytes(Disk.Read(path), password);

    /// <summary>Changes a file that nobody holds open, creating it when it is missing.</summary>
    public static void Edit(string path, string password, Action<SaveFile> edit)
    {
        var file = Disk.Exists(path) ? Open(path, password) : new SaveFile(password);
        edit(file);
        Disk.WriteAtomically(path, file.ToBytes());
    }

    /// <summary>Whether the key holds a value.</summary>
    public bool Contains(string key) => _values.ContainsKey(key);

    /// <summary>
    /// Keeps a snapshot of the value under the key, in place of what it held; later changes to the value are not kept.
    /// </summary>
    public void Save<T>(string key, T value) => _values[key] = SaveJson.Write(value);

    /// <exception cref="JsonException">The key holds a value of another type.</exception>
    public T Load<T>(string key, T fallback) => _values.TryGetValue(key, out var json) ? SaveJson.Read<T>(json) : fallback;

    /// <summary>Forgets the value under the key, if it holds one.</summary>
    public void Delete(string key) => _values.Remove(key);

    /// <summary>Forgets every value.</summary>
    public void Clear() => _values.Clear();

    /// <summary>
    /// The encrypted image of every value, as it is written to the disk and read back by <see cref="FromBytes"/>.
    /// </summary>
    public byte[] ToBytes()
    {
        var content = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(content))
        {
            writer.WriteStartObject();
            foreach (var (key, json) in _values)
            {
                writer.WritePropertyName(key);
                writer.WriteRawValue(json, skipInputValidation: true);
            }

            writer.WriteEndObject();
        }

        return SaveCipher.Seal(content.WrittenSpan, password);
    }
}
