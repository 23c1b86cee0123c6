using System.Buffers;
using System.Buffers.Binary;
using System.Text;

namespace Brinelle.Engine.Networking;

/// <summary>Puts values into a message, little-endian. <see cref="WireReader"/> takes them out in the same order.</summary>
public sealed class WireWriter
{
    /// <summary>A text's prefix is 16 bits and holds its length plus one, so that zero can mean no text.</summary>
    public const int MaxTextBytes = ushort.MaxValue - 1;

    private readonly ArrayBufferWriter<byte> _bytes = new();

    /// <summary>The bytes written so far, as a packet to send.</summary>
    public byte[] ToArray() => _bytes.WrittenSpan.ToArray();

    /// <summary>One byte.</summary>
    public void WriteByte(byte value) => Take(1)[0] = value;

    /// <summary>One byte, 1 for true.</summary>
    public void WriteBool(bool value) => WriteByte(value ? (byte)1 : (byte)0);

    /// <summary>Four bytes.</summary>
    public void WriteInt(int value) => BinaryPrimitives.WriteInt32LittleEndian(Take(sizeof(int)), value);

    /// <summary>Four bytes.</summary>
    public void WriteFloat(float value) => BinaryPrimitives.WriteSingleLittleEndian(Take(sizeof(float)), value);

    /// <summary>Seven bits to a byte, so that small numbers take one.</summary>
    public void WriteCompact(ulong value)
    {
        for (; value >= 0x80; value >>= 7)
            WriteByte((byte)(value | 0x80));

        WriteByte((byte)value);
    }

    /// <summary>Folds the sign into the lowest bit, so that small negative numbers stay short too.</summary>
    public void WriteCompactInt(int value) => WriteCompact((uint)((value << 1) ^ (value >> 31)));

    /// <summary>
    /// The text as UTF-8 after a 16-bit prefix; null is kept apart from empty. A text longer than <see cref="MaxTextBytes"/>
    /// throws.
    /// </summary>
    public void WriteText(string? text)
    {
        var length = text is null ? -1 : Encoding.UTF8.GetByteCount(text);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(length, MaxTextBytes, nameof(text));
        BinaryPrimitives.WriteUInt16LittleEndian(Take(sizeof(ushort)), (ushort)(length + 1));
        if (text is not null)
            Encoding.UTF8.GetBytes(text, Take(length));
    }

    /// <summary>The bytes after a compact length; null is kept apart from empty.</summary>
    public void WriteBytes(byte[]? bytes)
    {
        WriteCompact(bytes is null ? 0 : (ulong)bytes.Length + 1);
        bytes?.CopyTo(Take(bytes.Length));
    }

    /// <summary>Three floats: x, y and z.</summary>
    public void WriteVector(Vector3 value) => WriteFloats(value.X, value.Y, value.Z);

    /// <summary>Four floats: x, y, z and w.</summary>
    public void WriteRotation(Quaternion value) => WriteFloats(value.X, value.Y, value.Z, value.W);

    /// <summary>Four floats: red, green, blue and alpha.</summary>
    public void WriteColor(Color value) => WriteFloats(value.R, value.G, value.B, value.A);

    private void WriteFloats(params ReadOnlySpan<float> values)
    {
        foreach (var value in values)
            WriteFloat(value);
    }

    private Span<byte> Take(int count)
    {
        var room = _bytes.GetSpan(count)[..count];
        _bytes.Advance(count);
        return room;
    }
}
