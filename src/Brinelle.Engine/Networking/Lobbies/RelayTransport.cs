/*
 * Carries many numbered links over the lobby platform's single connection, each frame being a
 * signal byte, a link number and a payload. Connect sends Open, and the link opens once Accept
 * comes back. An incoming Open is picked up at once if there is a listener; otherwise it rings
 * until Listen is called or its time runs out. Later frames find their link by number in a table,
 * which is emptied when the connection is lost.
 */
using System.Buffers.Binary;
using System.Text;

namespace Brinelle.Engine.Networking;

/// <summary>Links the members of a lobby through the service's relay, which vouches for each one's user id.</summary>
public sealed class RelayTransport : Transport
{
    private const int HeaderBytes = 1 + sizeof(int);

    /// <summary>A lobby is listed while its host is still loading, so an early caller is kept ringing this long.</summary>
    private const float RingSeconds = 20f;

    /// <summary>
    /// Keyed by link number: links dialled here count up from 1, while callers waiting to be picked
    /// up are recognised by a negative number.
    /// </summary>
    private readonly Dictionary<int, RelayLink> _links = [];
    private Action<Link>? _accept;
    private LobbyPlatform? _platform;
    private int _lastOutgoing;

    /// <inheritdoc/>
    public override void Listen(Action<Link> accept)
    {
        _accept = accept;
        // Picks up those who called before there was a listener. The loop runs over a copy, since
        // the accept callback may change the table.
        foreach (var link in _links.Values.Where(link => link is { Number: < 0, State: LinkState.Opening }).ToArray())
            PickUp(link);
    }

    /// <inheritdoc/>
    public override Link Connect(string address)
    {
        var link = new RelayLink(this, ++_lastOutgoing, address);
        if (!LobbyPlatform.IsInitialized)
        {
            // A failed call gives a link that is already closed, not null, and it never enters the
            // table.
            link.State = LinkState.Closed;
            return link;
        }

        _links[link.Number] = link;
        Send(RelaySignal.Open, link.Number, Encoding.UTF8.GetBytes(address));
        return link;
    }

    /// <inheritdoc/>
    public override void Shutdown()
    {
        _accept = null;
        foreach (var link in _links.Values.ToArray())
            link.Close();
    }

    internal void Send(RelaySignal signal, int number, ReadOnlySpan<byte> payload)
    {
        // Forgotten before the frame goes out, so that data still arriving for this number is
        // dropped.
        if (signal == RelaySignal.Close)
            _links.Remove(number);

        // The four zeros hold the place of the number: a Data frame for link 258 begins 3, 2, 1,
        // 0, 0.
        byte[] frame = [(byte)signal, 0, 0, 0, 0, .. payload];
        BinaryPrimitives.WriteInt32LittleEndian(frame.AsSpan(1), number);
        _platform?.SendRelayFrame(frame);
    }

    /// <inheritdoc/>
    protected override void OnStarted()
    {
        // Kept so that OnDestroyed unsubscribes from this same platform, even if Current has
        // changed by then.
        _platform = LobbyPlatform.Current;
        _platform?.RelayFrameArrived += Receive;
        _platform?.ConnectionLost += LoseLinks;
    }

    /// <inheritdoc/>
    protected override void OnDestroyed()
    {
        _platform?.RelayFrameArrived -= Receive;
        _platform?.ConnectionLost -= LoseLinks;
    }

    private void Receive(byte[] frame)
    {
        // A frame shorter than the header throws here; the platform logs it and goes on to the
        // next.
        var number = BinaryPrimitives.ReadInt32LittleEndian(frame.AsSpan(1));
        var link = _links.GetValueOrDefault(number);
        switch ((RelaySignal)frame[0])
        {
            case RelaySignal.Open:
                Ring(new RelayLink(this, number, Encoding.UTF8.GetString(frame.AsSpan(HeaderBytes))));
                break;
            // Only a link dialled here waits for Accept; an incoming one is opened by PickUp.
            case RelaySignal.Accept when number > 0:
                link?.State = LinkState.Open;
                break;
            case RelaySignal.Data when link?.State == LinkState.Open:
                link.Arrive(frame[HeaderBytes..]);
                break;
            case RelaySignal.Close:
                link?.State = LinkState.Closed;
                _links.Remove(number);
                break;
        }
    }

    private void Ring(RelayLink link)
    {
        _links[link.Number] = link;
        if (_accept is not null)
        {
            PickUp(link);
            return;
        }

        // A link that was picked up or closed in the meantime is no longer Opening, so the timer
        // leaves it alone.
        After(RingSeconds, () =>
        {
            if (link.State == LinkState.Opening)
                link.Close();
        });
    }

    private void PickUp(RelayLink link)
    {
        // Opened before the callback, which may close the link to refuse the caller; Accept is
        // then not sent.
        link.State = LinkState.Open;
        _accept?.Invoke(link);
        if (link.State == LinkState.Open)
            Send(RelaySignal.Accept, link.Number, []);
    }

    private void LoseLinks()
    {
        // The state is set directly, as no connection is left to carry a Close frame.
        foreach (var link in _links.Values)
            link.State = LinkState.Closed;

        _links.Clear();
    }
}
