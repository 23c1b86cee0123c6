using System.Buffers;

namespace Brinelle.Server.Routing;

/// <summary>One piece of a body as it arrived, linked to the next.</summary>
internal sealed class BodyPiece : ReadOnlySequenceSegment<byte>
{
    public BodyPiece(ReadOnlyMemory<byte> bytes, BodyPiece? previous)
    {
        Memory = bytes;
        if (previous is null)
            return;

        RunningIndex = previous.RunningIndex + previous.Memory.Length;
        previous.Next = this;
    }
}
