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

    public int Remaining => bytes.Length - _position;

    public byte ReadByte() => Take(1)[0];

    public bool ReadBool() => ReadByte() != 0;

    public int ReadInt() => BinaryPrimitives.ReadInt32LittleEndian(Take(sizeof(int)));

    public float ReadFloat()
    {
        var value = BinaryPrimitives.ReadSingleLittleEndian(Take(sizeof(float)));
        return float.IsFinite(value) ? value : throw new BadMessageException("a number is not finite");
    }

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

    public int ReadCompactInt()
    {
        var folded = (uint)ReadCompact();
        return (int)(folded >> 1) ^ -(int)(folded & 1);
    }

    public string? ReadText()
    {
        var prefix = BinaryPrimitives.ReadUInt16LittleEndian(Take(sizeof(ushort)));
        if (prefix == 0)
            return null;

        var text = Take(prefix - 1);
        return Utf8.IsValid(text) ? Encoding.UTF8.GetString(text) : throw new BadMessageException("a text is not UTF-8");
    }

    public byte[]? ReadBytes(int limit)
    {
        var prefix = ReadCompact();
        if (prefix == 0)
            return null;

        return prefix - 1 <= (ulong)limit
            ? Take((int)prefix - 1).ToArray()
            : throw new BadMessageException($"more than {limit} bytes");
    }

    public Vector3 ReadVector() => new(ReadCoordinate(), ReadCoordinate(), ReadCoordinate());

    /// <summary>Always a unit quaternion; one that is all zero reads as no rotation.</summary>
    public Quaternion ReadRotation()
    {
        var rotation = new Quaternion(ReadCoordinate(), ReadCoordinate(), ReadCoordinate(), ReadCoordinate());
        return rotation.LengthSquared() < 1e-6f ? Quaternion.Identity : Quaternion.Normalize(rotation);
    }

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
