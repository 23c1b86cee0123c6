using System.IO.Pipelines;
using System.Text.Json;

namespace Brinelle.Server.Aquariums;

/// <summary>
/// One tank as it is stored, its record and each fish and decoration apart, for a reply that writes it as it goes: built
/// whole, a tank of a thousand fish is many objects more than its text.
/// </summary>
public sealed record StoredTank(string Json, List<string> Fish, List<string> Decorations)
{
    /// <summary>What the reply writes before it hands the pieces to the caller.</summary>
    private const int PieceBytes = 64 * 1024;

    private static readonly string FishMember = Wire.Name(nameof(AquariumRecord.FishDataList));
    private static readonly string DecorationMember = Wire.Name(nameof(AquariumRecord.DecorationDataList));

    /// <summary>
    /// Writes the tank as <see cref="AquariumStore.Get"/> reads it, passing on each piece as it fills, and the last once it
    /// is whole: the reply lets go of the tank's room after, and nothing of it may stay behind.
    /// </summary>
    public async Task WriteAsync(Utf8JsonWriter json, PipeWriter output, CancellationToken cancellation)
    {
        using var record = Wire.Document(Wire.Read<AquariumRecord>(Json));
        json.WriteStartObject();
        foreach (var member in record.RootElement.EnumerateObject())
        {
            if (member.Name == FishMember)
                await WriteAllAsync(json, member.Name, Fish, Wire.Read<FishRecord>, output, cancellation);
            else if (member.Name == DecorationMember)
                await WriteAllAsync(json, member.Name, Decorations, Wire.Read<DecorationRecord>, output, cancellation);
            else
                member.WriteTo(json);
        }

        json.WriteEndObject();
        await PassOnAsync(json, output, cancellation);
    }

    private static async Task WriteAllAsync<T>(
        Utf8JsonWriter json,
        string name,
        List<string> rows,
        Func<string, T> read,
        PipeWriter output,
        CancellationToken cancellation)
        where T : notnull
    {
        json.WriteStartArray(name);
        var passedOn = Written(json);
        foreach (var row in rows)
        {
            Wire.Write(json, read(row));
            if (Written(json) - passedOn >= PieceBytes)
            {
                await PassOnAsync(json, output, cancellation);
                passedOn = Written(json);
            }
        }

        json.WriteEndArray();
    }

    /// <summary>The writer hands its text to the output as its buffers fill, so what it holds itself says little.</summary>
    private static long Written(Utf8JsonWriter json) => json.BytesCommitted + json.BytesPending;

    private static async Task PassOnAsync(Utf8JsonWriter json, PipeWriter output, CancellationToken cancellation)
    {
        json.Flush();
        await output.FlushAsync(cancellation);
    }
}
