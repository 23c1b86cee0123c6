using System.IO.Pipelines;
using System.Text.Json;

namespace Brinelle.Server.CloudSlots;

/// <summary>
/// The slot's versions as the game reads them, written as the caller reads them: a full slot's text is a third larger
/// than its bytes, and built whole for each of many callers it would take gigabytes.
/// </summary>
public sealed class SlotReply(List<SlotVersion> versions) : IStreamedReply
{
    /// <summary>Comes to 64 KB of base64.</summary>
    private const int PieceBytes = 48 * 1024;

    /// <summary>What a version's other members come to, and the buffers of the writer.</summary>
    private const int AroundBytes = 1024;

    public long Bytes => versions.Sum(version => (long)version.Data.Length + AroundBytes);

    public async Task WriteAsync(PipeWriter output, ReplyHold room, CancellationToken cancellation)
    {
        await using var json = Wire.WriterOver(output);
        json.WriteStartObject();
        json.WriteStartArray("versions");
        foreach (var version in versions)
        {
            json.WriteStartObject();
            json.WriteNumber("revision", version.Revision);
            json.WriteNumber("modifiedAtMillis", version.ModifiedAtMillis);
            json.WriteNumber("playedMillis", version.PlayedMillis);
            json.WriteString("description", version.Description);
            json.WritePropertyName("data");
            await WriteDataAsync(json, version.Data, output, cancellation);
            json.WriteEndObject();
        }

        json.WriteEndArray();
        json.WriteEndObject();
        await json.FlushAsync(cancellation);
        await output.FlushAsync(cancellation);
    }

    private static async Task WriteDataAsync(Utf8JsonWriter json, byte[] data, PipeWriter output, CancellationToken cancellation)
    {
        var at = 0;
        do
        {
            var piece = Math.Min(PieceBytes, data.Length - at);
            json.WriteBase64StringSegment(data.AsSpan(at, piece), isFinalSegment: at + piece == data.Length);
            at += piece;
            json.Flush();
            await output.FlushAsync(cancellation);
        }
        while (at < data.Length);
    }
}
