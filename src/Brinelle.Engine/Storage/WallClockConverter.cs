using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brinelle.Engine.Storage;

/// <summary>Stores a local time without its offset, so that it reads back with the same ticks in any time zone.</summary>
internal sealed class WallClockConverter : JsonConverter<DateTime>
{
    public override DateTime Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.GetDateTime();

    public override void Write(Utf8JsonWriter writer, DateTime value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value.Kind == DateTimeKind.Local ? new DateTime(value.Ticks) : value);
}
