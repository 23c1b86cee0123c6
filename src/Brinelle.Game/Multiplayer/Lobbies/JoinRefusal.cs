namespace Brinelle.Game.Multiplayer;

/// <summary>The words that tell a player why a join failed, from the service's answer.</summary>
public static class JoinRefusal
{
    public static string TextKey(LobbyResult result) => result switch
    {
        LobbyResult.NotFound => "ui_join_nosuchtrip",
        LobbyResult.LobbyFull => "ui_join_full",
        LobbyResult.NoConnection => "ui_join_unreachable",
        LobbyResult.TooManyRequests => "ui_join_toomany",
        _ => "ui_join_failed",
    };
}
