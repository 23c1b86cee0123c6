using Brinelle.Game.Cloud;

namespace Brinelle.Game.Social;

/// <summary>Where the friend list, and other players' names and pictures, come from.</summary>
public interface ISocialPlatform
{
    AuthProvider Provider { get; }

    /// <summary>Answers with whether it worked, the friends, and a message when it did not.</summary>
    void UpdateFriendDataList(SocialManager manager, Action<bool, List<FriendData>, string>? callback);

    [NamedSurface]
    string GetDisplayNameForUser(ulong userId);

    [NamedSurface]
    void LoadAvatar(ulong userId, Action<Picture?>? callback);
}
