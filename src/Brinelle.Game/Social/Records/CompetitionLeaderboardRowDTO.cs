namespace Brinelle.Game.Social;

/// <summary>One entry's place in the standings.</summary>
public sealed class CompetitionLeaderboardRowDTO
{
    public int rank;
    public string? username;
    public int likeCount;
    public bool isMe;
}
