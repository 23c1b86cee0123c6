using Brinelle.Game.Cloud;

namespace Brinelle.Game.Social;

/// <summary>The phone's platform, which shares no friend list: players find each other by id.</summary>
public sealed class GoogleSocialPlatform : ISocialPlatform
{
    public AuthProvider Provider => AuthProvider.Google;

    public void UpdateFriendDataList(SocialManager manager, Action<bool, List<FriendData>, string>? callback) =>
        callback?.Invoke(true, [], "");

    public string GetDisplayNameForUser(ulong userId) => userId.ToString(CultureInfo.InvariantCulture);

    public void LoadAvatar(ulong userId, Action<Picture?>? callback) => callback?.Invoke(null);
}
