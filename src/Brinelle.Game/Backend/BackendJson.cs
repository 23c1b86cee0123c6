using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brinelle.Game.Backend;

/// <summary>
/// Reads and writes the backend's records: members are the fields by their exact names; unknown ones are skipped.
/// </summary>
public static class BackendJson
{
    [ProcessWide]
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new EnumNumberConverter(), new WholeNumberConverter() },
    };

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);

    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static T? Read<T>(string json) => JsonSerializer.Deserialize<T>(json, Options);

    /// <summary>Reads a record that must be there.</summary>
    public static T Require<T>(string json) => Read<T>(json) ?? throw new JsonException("The reply holds no record.");

    /// <summary>Reads a bare array as the one member of a wrapper record.</summary>
    public static T ReadWrapped<T>(string member, string array) => Require<T>($"{{\"{member}\":{array}}}");

    /// <summary>Checks a list that was read: it must be there and hold no null.</summary>
    public static List<T> Whole<T>(List<T>? list) where T : class =>
        list != null && !list.Contains(null!) ? list : throw new JsonException("The reply is not a list of records.");

    /// <summary>
    /// Runs the reading of a reply apart from whatever is then done with it, so that a fault of the caller's is never taken
    /// for a bad reply and answered a second time.
    /// </summary>
    public static bool TryRead<T>(Func<T> read, [MaybeNullWhen(false)] out T value, [NotNullWhen(false)] out Exception? error)
    {
        try
        {
            (value, error) = (read(), null);
            return true;
        }
        catch (Exception failure)
        {
            (value, error) = (default, failure);
            return false;
        }
    }

    /// <summary>Writes an enumeration as its number, as the backend reads it. Its name is read as well as its number.</summary>
    private sealed class EnumNumberConverter : JsonConverterFactory
    {
        private readonly JsonStringEnumConverter _names = new();

        public override bool CanConvert(Type type) => type.IsEnum;

        public override JsonConverter CreateConverter(Type type, JsonSerializerOptions options) =>
            (JsonConverter)Activator.CreateInstance(
            typeof(EnumNumber<>).MakeGenericType(type), _names.CreateConverter(type, options))!;
    }

    private sealed class EnumNumber<T>(JsonConverter names) : JsonConverter<T> where T : struct, Enum
    {
        private readonly JsonConverter<T> _names = (JsonConverter<T>)names;

        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            _names.Read(ref reader, type, options);

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            writer.WriteNumberValue(Convert.ToInt64(value, CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Takes a fraction's whole part: a fish's food goes out as a fraction and is read back as a whole number.
    /// </summary>
    private sealed class WholeNumberConverter : JsonConverter<int>
    {
        public override int Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            var number = JsonSerializer.Deserialize<double>(ref reader, options);
            return number is >= int.MinValue and <= int.MaxValue
                ? (int)number
                : throw new JsonException("The number is too large.");
        }

        public override void Write(Utf8JsonWriter writer, int value, JsonSerializerOptions options) =>
            writer.WriteNumberValue(value);
    }
}
