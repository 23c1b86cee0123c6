using System.Buffers.Binary;
using System.Text;
using System.Text.Unicode;

namespace Brinelle.Engine.Networking;

/// <summary>Takes values out of a peer's message, and throws <see cref="BadMessageException"/> at any that is unsound.</summary>
public sealed class WireReader(byte[] bytes)
{
    /// <summary>No place in a scene is this far out, and arithmetic on much larger numbers overflows.</summary>
    private const float FarthestCoordinate = 1e6f;

    private int _position;

    /// <summary>The bytes not yet read.</summary>
    public int Remaining => bytes.Length - _position;

    /// <summary>One byte.</summary>
    public byte ReadByte() => Take(1)[0];

    /// <summary>Any byte other than 0 reads as true.</summary>
    public bool ReadBool() => ReadByte() != 0;

    /// <summary>Four bytes, little-endian.</summary>
    public int ReadInt() => BinaryPrimitives.ReadInt32LittleEndian(Take(sizeof(int)));

    /// <summary>Four bytes, little-endian; infinity and not-a-number are refused.</summary>
    public float ReadFloat()
    {
        var value = BinaryPrimitives.ReadSingleLittleEndian(Take(sizeof(float)));
        return float.IsFinite(value) ? value : throw new BadMessageException("a number is not finite");
    }

    /// <summary>A number written by <see cref="WireWriter.WriteCompact"/>; one that runs past 64 bits is refused.</summary>
    public ulong ReadCompact()
    {
        ulong value = 0;
        for (var shift = 0; shift < 64; shift += 7)
        {
            var next = ReadByte();
            value |= (ulong)(next & 0x7f) << shift;
            if (next < 0x80)
                return value;
        }

        throw new BadMessageException("a number never ends");
    }

    /// <summary>A number written by <see cref="WireWriter.WriteCompactInt"/>.</summary>
    public int ReadCompactInt()
    {
        var folded = (uint)ReadCompact();
        return (int)(folded >> 1) ^ -(int)(folded & 1);
    }

    /// <summary>A text written by <see cref="WireWriter.WriteText"/>; one that is not UTF-8 is refused.</summary>
    public string? ReadText()
    {
        var prefix = BinaryPrimitives.ReadUInt16LittleEndian(Take(sizeof(ushort)));
        if (prefix == 0)
            return null;

        var text = Take(prefix - 1);
        return Utf8.IsValid(text) ? Encoding.UTF8.GetString(text) : throw new BadMessageException("a text is not UTF-8");
    }

    /// <summary>
    /// Bytes written by <see cref="WireWriter.WriteBytes"/>; more than <paramref name="limit"/> are refused before they are
    /// copied.
    /// </summary>
    public byte[]? ReadBytes(int limit)
    {
        var prefix = ReadCompact();
        if (prefix == 0)
            return null;

        return prefix - 1 <= (ulong)limit
            ? Take((int)prefix - 1).ToArray()
            : throw new BadMessageException($"more than {limit} bytes");
    }

    /// <summary>A point or a direction; a coordinate beyond any place in a scene is refused.</summary>
    public Vector3 ReadVector() => new(ReadCoordinate(), ReadCoordinate(), ReadCoordinate());

    /// <summary>Always a unit quaternion; one that is all zero reads as no rotation.</summary>
    public Quaternion ReadRotation()
    {
        var rotation = new Quaternion(ReadCoordinate(), ReadCoordinate(), ReadCoordinate(), ReadCoordinate());
        return rotation.LengthSquared() < 1e-6f ? Quaternion.Identity : Quaternion.Normalize(rotation);
    }

    /// <summary>Four channels; infinity and not-a-number are refused.</summary>
    public Color ReadColor() => new(ReadFloat(), ReadFloat(), ReadFloat(), ReadFloat());

    internal void ExpectEnd()
    {
        if (Remaining > 0)
            throw new BadMessageException("the message goes on past its end");
    }

    private float ReadCoordinate()
    {
        var value = ReadFloat();
        return MathF.Abs(value) <= FarthestCoordinate ? value : throw new BadMessageException("a coordinate is out of range");
    }

    private ReadOnlySpan<byte> Take(int count)
    {
        if (count > Remaining)
        {
            _position = bytes.Length;
            throw new BadMessageException("the message ends early") { EndedEarly = true };
        }

        _position += count;
        return bytes.AsSpan(_position - count, count);
    }
}
