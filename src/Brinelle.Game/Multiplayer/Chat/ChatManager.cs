/*
 * Takes a typed message from the FishingController's OnMessageSent to the log of every player.
 * Send passes it to CmdSendMessage, Relay on the host answers with RpcDisplayMessage, and Display
 * raises OnMessageReceived and shows the bubble over the sender's boat. Only the boat that this
 * player owns listens for typed messages, while Display runs on the copy of that boat on each
 * device.
 */
using System.Text.RegularExpressions;
using Brinelle.Game.Fishing;

namespace Brinelle.Game.Multiplayer;

/// <summary>
/// A boat's voice: carries its owner's messages to the host and from there to everybody. A phone neither sends nor
/// shows them, but as a host it still passes them on.
/// </summary>
public sealed partial class ChatManager : NetworkedComponent
{
    private const float BubbleLift = 50f;
    private const float BubbleSeconds = 3f;

    /// <summary>A speech bubble that shows over the boat for a moment.</summary>
    public CanvasRect? chatCanvas;

    private readonly NetworkCall<ChatLine> _send;
    private readonly NetworkCall<RelayedChatLine> _display;
    private Routine? _hideBubble;

    public ChatManager()
    {
        // Each call is bound here to its wire format and to the method that runs on arrival: Relay
        // on the host, Display on the players' devices.
        _send = Command(nameof(CmdSendMessage), Wire.Of<ChatLine>(), Relay);
        _display = RemoteCall(nameof(RpcDisplayMessage), Wire.Of<RelayedChatLine>(), Display);
    }

    [GeneratedRegex(@"<\s*/?\s*noparse\s*>", RegexOptions.IgnoreCase)]
    private static partial Regex NoParseTag { get; }

    /// <summary>Keeps a message on one line, and from breaking out of the literal text that it is shown as.</summary>
    public static string? AsTypedText(string? message) =>
        string.IsNullOrEmpty(message) ? message : NoParseTag.Replace(message.Replace("\n", ""), "");

    public void SubscribeMessages() => FishingController.Instance.OrNull()?.OnMessageSent += Send;

    public void Send(string username, string message)
    {
        if (Session.Current is not { Client.IsActive: true })
            Log.Warning("[ChatManager] Send was called while the client was not active.");
        else if (!TripChat.IsMobilePlatform)
            CmdSendMessage(username, message);
    }

    public void CmdSendMessage(string? username, string? message) => _send.Send(new ChatLine(username, message));

    public void RpcDisplayMessage(string? username, string? message, object? steamId, NetworkedComponent senderIdentity) =>
        _display.Send(new RelayedChatLine(new ChatLine(username, message), steamId is not null, senderIdentity.NetworkId));

    public void ShowCanvasTemporarily()
    {
        chatCanvas?.Owner.SetActive(true);
        // A new message restarts the wait: with messages at 0 and 2 seconds, the bubble hides at 5
        // and not at 3.
        _hideBubble?.Stop();
        _hideBubble = After(BubbleSeconds, HideBubble);
    }

    /// <summary>
    /// If every boat subscribed, one typed message would be sent once per boat. When the water is
    /// not loaded yet, there is no controller to listen to, so subscribing waits for
    /// OnFishingLoaded.
    /// </summary>
    protected override void OnBecameOwned()
    {
        if (TripChat.IsMobilePlatform)
            return;

        if (FishingController.Instance.Exists())
            SubscribeMessages();
        else
            SceneController.Instance.OrNull()?.OnFishingLoaded += SubscribeMessages;
    }

    protected override void OnStarted() => StartRoutine(HideBubbleWhenTripIsReady());

    protected override void OnFrame()
    {
        if (chatCanvas.IsGone() || Camera.Main is not { } camera || chatCanvas.Owner.Parent?.Get<CanvasRect>() is not { } parent)
            return;

        // The boat's place goes from world to screen to the parent's own coordinates, because the
        // bubble is positioned within that parent.
        var point = parent.ScreenToLocal(camera.WorldToScreen(Owner.Position).XY);
        chatCanvas.Position = point + new Vector2(0f, BubbleLift);
    }

    protected override void OnDestroyed()
    {
        // Removing a handler that was never added does nothing, so both can be removed whichever
        // way OnBecameOwned went.
        SceneController.Instance.OrNull()?.OnFishingLoaded -= SubscribeMessages;
        FishingController.Instance.OrNull()?.OnMessageSent -= Send;
    }

    /// <summary>
    /// There is no check for a phone here, so a host on one still relays. The null makes steamId
    /// false on the wire.
    /// </summary>
    private void Relay(ChatLine line) => RpcDisplayMessage(line.username, line.message, null, this);

    private void Display(RelayedChatLine relayed)
    {
        if (TripChat.IsMobilePlatform)
            return;

        var (username, message) = relayed.line;
        FishingController.Instance.OrNull()?.OnMessageReceived?.Invoke(
            RichText.Literal(AsTypedText(username)), RichText.Literal(AsTypedText(message)));
        ShowCanvasTemporarily();
    }

    private IEnumerator HideBubbleWhenTripIsReady()
    {
        yield return Wait.Until(() => FishingController.Instance.OrNull() is { initialized: true });
        HideBubble();
    }

    private void HideBubble() => chatCanvas?.Owner.SetActive(false);
}
