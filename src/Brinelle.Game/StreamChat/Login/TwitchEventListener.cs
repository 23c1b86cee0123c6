namespace Brinelle.Game.StreamChat;

/// <summary>The place for a logged-in stream's events, of which a phone gets none.</summary>
public class TwitchEventListener : Component;
