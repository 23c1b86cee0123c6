using System.IO.Pipelines;

namespace Brinelle.Server.Visits;

/// <summary>The featured tank and a visit to its owner, which every game asks for as it starts, written as it goes.</summary>
public sealed class FeaturedVisit(Guid? featuredAquarium, VisitReply? visit) : IStreamedReply
{
    public long Bytes => ReplySize.Usual;

    public async Task WriteAsync(PipeWriter output, ReplyHold room, CancellationToken cancellation)
    {
        if (visit is null)
        {
            await output.WriteAsync(Wire.WriteBytes(new { featuredAquarium }), cancellation);
            return;
        }

        await visit.WriteAsync(
            output,
            room,
            json =>
            {
                json.WriteStartObject();
                json.WriteString("featuredAquarium", featuredAquarium.GetValueOrDefault());
                json.WritePropertyName("visitData");
            },
            json => json.WriteEndObject(),
            cancellation);
    }
}
