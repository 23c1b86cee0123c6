namespace Brinelle.Game.Social;

/// <summary>How the friend list is ordered: those playing now, then those who have the game, then the rest.</summary>
public static class FriendOrder
{
    /// <summary>Sorts in place; friends of one kind keep no particular order among themselves.</summary>
    public static void Sort(List<FriendData> friends) => friends.Sort((one, other) => RankOf(other) - RankOf(one));

    private static int RankOf(FriendData friend) => !friend.HasGame ? 0 : friend.isPlaying ? 2 : 1;
}
