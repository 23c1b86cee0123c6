using Brinelle.Game.Core;

namespace Brinelle.Game.StreamChat;

/// <summary>Listens to a chat channel, when the settings ask for that, and raises its messages on the main loop.</summary>
public class IrcChatClient : Component
{
    /// <summary>A busy chat must not take the frame.</summary>
    private const int MessagesPerFrame = 8;

    private IrcConnection? _connection;

    public event Action<ChatMessage>? MessageReceived;

    public bool IsConnected => _connection is { IsOpen: true };

    public void Disconnect()
    {
        _connection?.Dispose();
        _connection = null;
    }

    protected override void OnStarted()
    {
        if (BuildSettings.Current.streamChat is { connectAtStart: true } settings)
            _connection = new IrcConnection(settings, Environment.GetEnvironmentVariable(ChatSettings.TokenVariable));
    }

    protected override void OnFrame()
    {
        for (var i = 0; i < MessagesPerFrame && _connection?.TakeMessage() is { } message; i++)
            MessageReceived?.Invoke(message);
    }

    protected override void OnDestroyed() => Disconnect();
}
