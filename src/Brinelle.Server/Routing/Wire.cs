using System.Buffers;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brinelle.Server.Routing;

/// <summary>The JSON that the game speaks: camel-case members, and numbers that may come in quotes.</summary>
public static class Wire
{
    private static readonly JsonSerializerOptions Options = new(JsonSerializerDefaults.Web)
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Converters = { new Base64Bytes() },
    };

    private static readonly JsonSerializerOptions FileOptions = new(Options)
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    private static readonly JsonWriterOptions WriterOptions =
        new() { Encoder = Options.Encoder, Indented = Options.WriteIndented, SkipValidation = true };

    /// <summary>A writer of the same JSON, into <paramref name="output"/>, for a reply that writes itself as it goes.</summary>
    public static Utf8JsonWriter WriterOver(IBufferWriter<byte> output) => new(output, WriterOptions);

    public static string Write(object value) => JsonSerializer.Serialize(value, Options);

    /// <summary>Writes a value into a reply that writes itself as it goes.</summary>
    public static void Write(Utf8JsonWriter writer, object value) => JsonSerializer.Serialize(writer, value, Options);

    /// <summary>A value's members as they would be written, for a reply that writes some of them in its own way.</summary>
    public static JsonDocument Document(object value) => JsonSerializer.SerializeToDocument(value, Options);

    /// <summary>A member's name as it is written.</summary>
    public static string Name(string member) => Options.PropertyNamingPolicy?.ConvertName(member) ?? member;

    /// <summary>
    /// Writes into a buffer of its own, not the shared pool's, which would keep the largest buffers that a flood of saved
    /// games took for minutes after.
    /// </summary>
    public static byte[] WriteBytes(object value)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, WriterOptions))
            JsonSerializer.Serialize(writer, value, Options);
        return buffer.WrittenSpan.ToArray();
    }

    /// <exception cref="JsonException">The text is no <typeparamref name="T"/>.</exception>
    public static T Read<T>(string json) => JsonSerializer.Deserialize<T>(json, Options) ?? throw new JsonException("No value.");

    /// <exception cref="JsonException">The UTF-8 text is no <typeparamref name="T"/>.</exception>
    public static T Read<T>(ReadOnlySpan<byte> json) =>
        JsonSerializer.Deserialize<T>(json, Options) ?? throw new JsonException("No value.");

    /// <summary>Reads a file that people edit, so it may hold comments and trailing commas.</summary>
    /// <exception cref="InvalidDataException">The file is no <typeparamref name="T"/>.</exception>
    public static T ReadFile<T>(string path)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(File.ReadAllText(path), FileOptions) ?? throw new JsonException("No value.");
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"{path}: {error.Message}", error);
        }
    }

    public static string Date(long millis) =>
        DateTimeOffset.FromUnixTimeMilliseconds(millis).UtcDateTime.ToString("O", CultureInfo.InvariantCulture);

    public static bool IsDate(string text) => text.Length <= 40 && DateTime.TryParse(text, CultureInfo.InvariantCulture, out _);
}
