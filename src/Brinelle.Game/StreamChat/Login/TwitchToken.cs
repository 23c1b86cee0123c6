namespace Brinelle.Game.StreamChat;

/// <summary>The reply to a stream login, in OAuth 2.0's own words.</summary>
public sealed class TwitchToken
{
    public string access_token = "";
    public int expires_in;
    public string refresh_token = "";
    public string[] scope = [];
    public string token_type = "";
}
