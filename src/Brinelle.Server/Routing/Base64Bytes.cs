using System.Buffers.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brinelle.Server.Routing;

/// <summary>
/// Reads and writes bytes as base64 text, as the serializer does, but reads into arrays of its own. The serializer's own
/// reading borrows a buffer the size of the whole text from the shared pool, and a saved game's text is escaped (its
/// plus signs come as escapes), so after a flood of saved games the pool would keep a few of the largest buffers for
/// minutes, out of reach of any collection.
/// </summary>
public sealed class Base64Bytes : JsonConverter<byte[]>
{
    public override byte[] Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.String)
            throw new JsonException("Bytes come as base64 text.");

        var text = new byte[reader.HasValueSequence ? reader.ValueSequence.Length : reader.ValueSpan.Length];
        var length = reader.CopyString(text);
        if (Base64.DecodeFromUtf8InPlace(text.AsSpan(0, length), out var written) != System.Buffers.OperationStatus.Done)
            throw new JsonException("The text is no base64.");

        return text.AsSpan(0, written).ToArray();
    }

    public override void Write(Utf8JsonWriter writer, byte[] value, JsonSerializerOptions options) =>
        writer.WriteBase64StringValue(value);
}
