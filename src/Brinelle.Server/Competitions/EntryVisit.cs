/*
 * Streams one competition entry as a JSON object, with the entrant's tank nested between the
 * entry's own fields. The tank is fetched under the caller's hold before any JSON is begun, then
 * written straight to the pipe.
 */
using System.IO.Pipelines;

namespace Brinelle.Server.Competitions;

/// <summary>An entry as a visitor sees it, its tank read once there is room for it and written as it goes.</summary>
public sealed class EntryVisit(Features features, Entry entry, bool alreadyLiked, int likesRemainingToday) : IStreamedReply
{
    public long Bytes => ReplySize.Usual;

    public async Task WriteAsync(PipeWriter output, ReplyHold room, CancellationToken cancellation)
    {
        var pieces = new TankPieces(features.Context.Database, features.Aquariums, room, cancellation);
        // Read before the writer exists, so a missing tank ends in a refusal with no half-written
        // object in the pipe.
        var tank = await pieces.NextAsync(Guid.Parse(entry.AquariumId))
            ?? throw Refusal.NotFound("server_error_competition_entry_unavailable");

        await using var json = Wire.WriterOver(output);
        json.WriteStartObject();
        json.WriteString("userId", entry.PlayerId);
        json.WriteString("username", entry.Username);
        json.WritePropertyName("aquarium");
        await tank.WriteAsync(json, output, cancellation);
        json.WriteNumber("likeCount", entry.LikeCount);
        json.WriteBoolean("alreadyLiked", alreadyLiked);
        json.WriteNumber("likesRemainingToday", likesRemainingToday);
        json.WriteEndObject();
        // The writer's flush comes first: it hands its last bytes to the pipe, which the second
        // flush then sends on.
        await json.FlushAsync(cancellation);
        await output.FlushAsync(cancellation);
    }
}
