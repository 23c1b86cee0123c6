/*
 * Shows the friend list and keeps its rows current. A list arrives either as the reply to
 * LoadFriends or through the manager's change event, and both end in RenderFriends, which rebuilds
 * the rows when the list object differs from the last one. Each row also listens to its own friend
 * and refills itself on a change. Those handlers are recorded so that ClearFriendRows can remove
 * them along with the rows.
 */
namespace Brinelle.Game.Social.Ui;

// The platform's friend list, one row for each friend.
public sealed partial class SocialPanelUITK
{
    /// <summary>
    /// Holds the exact delegate added to each friend, since only that one can remove the
    /// subscription later.
    /// </summary>
    private readonly List<(FriendData Friend, Action<FriendData> Handler)> _friendHandlers = [];

    [Authored] private UiLayout? _friendRowTemplate;
    [Authored] private string _keyLoading = "ui_panels_fishingpanel_loading";
    [Authored] private string _keyFriendVisit = "ui_steamuser_visit";
    [Authored] private string _keyFriendInvite = "ui_steamuser_invite";
    [Authored] private string _keyFriendPlaying = "ui_steamuser_playing";
    [Authored] private string _keyFriendOffline = "ui_steamuser_offline";

    private List<FriendData>? _lastRenderedList;

    public void LoadFriends()
    {
        if (Visits is not { } visits || !IsShown)
            return;

        SetVisible("friends-error", false);
        SetVisible("friends-loading", true);
        visits.UpdateFriendDataList(ShowFriendsReply);
    }

    /// <summary>Does nothing for the very list that is shown already.</summary>
    public void RenderFriends(List<FriendData>? friends)
    {
        if (friends == _lastRenderedList)
            return;

        _lastRenderedList = friends;
        ClearFriendRows();
        // Matches an empty list but not null, so the "none" note stays hidden while no list has
        // been received.
        SetVisible("friends-none", friends is []);
        friends?.ForEach(AddFriendRow);
    }

    private static void VisitFriend(FriendData friend)
    {
        if (friend.HasGame)
            Visits?.VisitSteamUser(friend, null);
    }

    private void FollowFriends()
    {
        // Captured once, so that the handler is removed from the same manager it was added to,
        // even if the current instance has changed by then.
        var visits = Visits;
        visits?.OnFriendListChange += RenderFriends;
        WhenHidden(() => visits?.OnFriendListChange -= RenderFriends);
    }

    private void ShowFriendsReply(bool ok, List<FriendData>? friends, string? message)
    {
        // The reply can come after the panel was hidden, when there is nothing to write to.
        if (!IsShown)
            return;

        SetVisible("friends-loading", false);
        SetVisible("friends-error", !ok);
        if (ok)
            RenderFriends(friends);
        else
            Find<Label>("friends-error").Text = message ?? "";
    }

    private void RenderFriendsAgain()
    {
        var friends = _lastRenderedList;
        // Cleared first, because RenderFriends would otherwise return at once for the same list
        // and leave the rows in the old language.
        _lastRenderedList = null;
        RenderFriends(friends);
    }

    private void AddFriendRow(FriendData friend)
    {
        if (_friendRowTemplate?.Build() is not { } row)
            return;

        // Added before it is filled, because FillFriendRow skips a row that is not attached.
        Find("friends-list").Add(row);
        row.Find<Button>("friend-row-visit").Clicked += () => VisitFriend(friend);
        FillFriendRow(row, friend);

        // Closes over this row, so a change to one friend redraws that row alone and not the list.
        Action<FriendData> refill = changed => FillFriendRow(row, changed);
        friend.OnChange += refill;
        _friendHandlers.Add((friend, refill));
    }

    private void FillFriendRow(Element row, FriendData friend)
    {
        if (!row.IsAttached)
            return;

        var name = row.Find<Label>("friend-row-name");
        name.Text = PlainName(friend.steamName);
        UitkTextFit.Fit(name, min: 15f, max: 22f, fallbackWidth: 148f, fallbackHeight: 24f);
        row.Find("friend-row-avatar").Style.BackgroundImage = friend.steamPic;
        row.Find<Label>("friend-row-status").Text = Localized(friend.isPlaying ? _keyFriendPlaying : _keyFriendOffline);

        var visit = row.Find<Button>("friend-row-visit");
        visit.Text = Localized(friend.HasGame ? _keyFriendVisit : _keyFriendInvite);
        UitkTextFit.Fit(visit, min: 15f, max: 22f);
    }

    private void ClearFriendRows()
    {
        foreach (var (friend, handler) in _friendHandlers)
            friend.OnChange -= handler;

        _friendHandlers.Clear();
        Find("friends-list").ClearChildren();
    }
}
