namespace Brinelle.Game.Core;

/// <summary>Where the stream's chat is, from the build's settings.</summary>
public sealed class ChatSettings
{
    /// <summary>The token is a secret, so it comes from the environment and never from a file of the game.</summary>
    public const string TokenVariable = "BRINELLE_CHAT_TOKEN";

    public bool connectAtStart;
    public string host = "";
    public int port = 6697;
    public bool useTls = true;
    public string channel = "";
    public string login = "";

    /// <summary>
    /// The commands that viewers may use, by the word they type without its "!" (feed, collect, sellrandom,
    /// fastforward, heal). On a phone no screen switches them on, so this is where they are chosen.
    /// </summary>
    public List<string> commands = [];
}
