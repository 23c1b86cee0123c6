using System.IO.Pipelines;
using System.Text.Json;

namespace Brinelle.Server.Visits;

/// <summary>
/// All that a visitor may see of a player, as the game reads it, written a tank at a time: the tanks are only named when
/// the call runs, and each is read once there is room for it, then let go once it is sent.
/// </summary>
public sealed class VisitReply(
    Database db,
    AquariumStore tanks,
    string userId,
    string username,
    List<Guid> aquariumIds,
    Guid mainAquariumId) : IStreamedReply
{
    public Guid MainAquariumId => mainAquariumId;

    /// <summary>Its own members, until it holds its first tank.</summary>
    public long Bytes => ReplySize.Usual;

    public Task WriteAsync(PipeWriter output, ReplyHold room, CancellationToken cancellation) =>
        WriteAsync(output, room, _ => { }, _ => { }, cancellation);

    /// <summary>Writes the visit inside what <paramref name="before"/> and <paramref name="after"/> write around it.</summary>
    /// <remarks>Nothing is written before the first tank has room, so that a caller who finds none is told so.</remarks>
    public async Task WriteAsync(
        PipeWriter output,
        ReplyHold room,
        Action<Utf8JsonWriter> before,
        Action<Utf8JsonWriter> after,
        CancellationToken cancellation)
    {
        var pieces = new TankPieces(db, tanks, room, cancellation);
        await using var json = Wire.WriterOver(output);
        var shown = new List<Guid>();
        foreach (var id in aquariumIds)
        {
            if (await pieces.NextAsync(id) is not { } tank)
                continue;
            if (shown.Count == 0)
                Begin(json, before);
            shown.Add(id);
            await tank.WriteAsync(json, output, cancellation);
        }

        if (shown.Count == 0)
            Begin(json, before);
        json.WriteEndArray();

        // A tank closed since the call ran is left out, and the main one then stands in for it as when it was closed.
        json.WriteString("mainAquariumId", shown.Contains(mainAquariumId) || shown.Count == 0 ? mainAquariumId : shown[0]);
        json.WriteEndObject();
        after(json);
        await json.FlushAsync(cancellation);
        await output.FlushAsync(cancellation);
    }

    private void Begin(Utf8JsonWriter json, Action<Utf8JsonWriter> before)
    {
        before(json);
        json.WriteStartObject();
        json.WriteString("userId", userId);
        json.WriteString("username", username);
        json.WriteStartArray("aquariums");
    }
}
