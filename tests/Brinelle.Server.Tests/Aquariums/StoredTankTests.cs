/*
 * Writes a tank with the most fish allowed into a pipe with a small buffer while reading it from
 * the other end. It measures how much ever waits unread, then parses the collected bytes to show
 * that nothing was lost.
 */
using System.IO.Pipelines;
using Brinelle.Server.Aquariums;

namespace Brinelle.Server.Tests.Aquariums;

public sealed class StoredTankTests
{
    private const int Piece = 64 * 1024;

    [Fact]
    public async Task A_tank_goes_out_a_piece_at_a_time_and_whole_before_its_writing_ends()
    {
        var tank = new StoredTank(
            Wire.Write(AquariumRecord.Unsent(Guid.NewGuid())),
            [.. Enumerable.Range(0, AquariumRecord.MaxContents).Select(_ => Tank.FishJson(Guid.NewGuid()))],
            [Tank.DecorationJson(Guid.NewGuid())]);

        // Nothing more than a piece or two may wait unread, or a reader that stops would leave the whole tank in memory.
        var pipe = new Pipe(new PipeOptions(pauseWriterThreshold: Piece, resumeWriterThreshold: Piece / 2));
        // The writer needs a task of its own, because it is held up whenever the pipe is full and
        // goes on only as the loop below reads.
        var writing = Task.Run(async () =>
        {
            // Disposing the JSON writer flushes what it still holds, so that must happen before
            // the pipe is completed.
            await using (var json = Wire.WriterOver(pipe.Writer))
                await tank.WriteAsync(json, pipe.Writer, CancellationToken.None);
            await pipe.Writer.CompleteAsync();
        });
        using var text = new MemoryStream();
        var largest = 0L;
        for (var done = false; !done;)
        {
            // The time limit turns a writer that has stopped for good into a failure instead of an
            // endless wait.
            var read = await pipe.Reader.ReadAsync().AsTask().WaitAsync(TimeSpan.FromMinutes(1));
            largest = Math.Max(largest, read.Buffer.Length);
            foreach (var segment in read.Buffer)
                text.Write(segment.Span);
            // Everything is marked as consumed, so the next length counts only bytes that arrived
            // since.
            pipe.Reader.AdvanceTo(read.Buffer.End);
            done = read.IsCompleted;
        }

        await writing;
        Assert.InRange(largest, 1, 3 * Piece);
        var record = Wire.Read<AquariumRecord>(text.ToArray());
        Assert.Equal((AquariumRecord.MaxContents, 1), (record.FishDataList.Count, record.DecorationDataList.Count));
    }
}
