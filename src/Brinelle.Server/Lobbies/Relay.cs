using System.Buffers.Binary;
using System.Text;

namespace Brinelle.Server.Lobbies;

/// <summary>
/// Carries packets between members of one lobby, unread. A caller numbers its links upwards from 1; the one called gets
/// negative numbers from us, with the caller's proven id.
/// </summary>
internal static class Relay
{
    private const int HeaderBytes = 1 + sizeof(int);

    /// <exception cref="InvalidDataException">The frame is malformed.</exception>
    public static void Carry(Visitor sender, ReadOnlySpan<byte> frame)
    {
        if (frame.Length < HeaderBytes || !Enum.IsDefined((RelaySignal)frame[0]))
            throw new InvalidDataException("Not a relay frame.");

        var signal = (RelaySignal)frame[0];
        var number = BinaryPrimitives.ReadInt32LittleEndian(frame[1..]);
        if (signal == RelaySignal.Open)
            Open(sender, number, Encoding.UTF8.GetString(frame[HeaderBytes..]));
        else if (signal == RelaySignal.Close || !TryForward(sender, signal, number, frame[HeaderBytes..]))
            Close(sender, number);
    }

    public static void CloseAll(Visitor visitor)
    {
        foreach (var number in visitor.Links.Keys.ToArray())
            Close(visitor, number);
    }

    private static void Open(Visitor caller, int number, string userId)
    {
        if (number <= 0)
            throw new InvalidDataException("A caller's link has a positive number.");

        // One call at a time, or a single member could take every seat at the host.
        foreach (var earlier in caller.Links.Keys.Where(key => key > 0).ToArray())
            Close(caller, earlier);

        if (caller.Lobby?.Member(userId) is not { } called || called == caller)
        {
            Send(caller, RelaySignal.Close, number, []);
            return;
        }

        var calledNumber = --called.LastIncomingLink;
        caller.Links[number] = (called, calledNumber);
        called.Links[calledNumber] = (caller, number);
        Send(called, RelaySignal.Open, calledNumber, Encoding.UTF8.GetBytes(caller.UserId));
    }

    /// <summary>A link that is filled faster than it is read is given up, which leaves the reader's other links whole.</summary>
    private static bool TryForward(Visitor sender, RelaySignal signal, int number, ReadOnlySpan<byte> payload)
    {
        if (!sender.Links.TryGetValue(number, out var far) || far.Visitor.IsSwamped)
            return false;

        Send(far.Visitor, signal, far.Number, payload);
        return true;
    }

    private static void Close(Visitor visitor, int number)
    {
        if (!visitor.Links.Remove(number, out var far))
            return;

        far.Visitor.Links.Remove(far.Number);
        Send(far.Visitor, RelaySignal.Close, far.Number, []);
        Send(visitor, RelaySignal.Close, number, []);
    }

    private static void Send(Visitor receiver, RelaySignal signal, int number, ReadOnlySpan<byte> payload)
    {
        byte[] frame = [(byte)signal, 0, 0, 0, 0, .. payload];
        BinaryPrimitives.WriteInt32LittleEndian(frame.AsSpan(1), number);
        receiver.Pass(frame);
    }
}
