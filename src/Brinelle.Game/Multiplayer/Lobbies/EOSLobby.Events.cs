/*
 * Declares the events that tell listeners how lobby operations ended, and passes on the platform's
 * notices about members and lobbies. OnStarted registers the two handlers at once, or as soon as
 * the platform is initialized, and OnDestroyed removes them. A notice that the current lobby has
 * closed also makes this component leave it.
 */
namespace Brinelle.Game.Multiplayer;

// The outcomes of the operations, and the service's own notices.
public partial class EOSLobby
{
    /// <summary>
    /// Shared by all instances, so ids do not repeat: the first registration takes 1 and 2, the
    /// next 3 and 4.
    /// </summary>
    private static ulong _lastNotifyId;

    private ulong _lobbyMemberStatusNotifyId;
    private ulong _lobbyAttributeUpdateNotifyId;

    public delegate void CreateLobbySuccess(List<LobbyAttribute> attributes);
    public delegate void CreateLobbyFailure(string errorMessage);
    public delegate void JoinLobbySuccess(List<LobbyAttribute> attributes);
    public delegate void JoinLobbyFailure(string errorMessage);
    public delegate void FindLobbiesSuccess(List<LobbyDetails> foundLobbies);
    public delegate void FindLobbiesFailure(string errorMessage);
    public delegate void LeaveLobbySuccess();
    public delegate void LeaveLobbyFailure(string errorMessage);
    public delegate void UpdateAttributeSuccess(string key);
    public delegate void UpdateAttributeFailure(string key, string errorMessage);
    public delegate void LobbyMemberStatusUpdate(MemberNotice notice);
    public delegate void LobbyAttributeUpdate(string lobbyId);

    public event CreateLobbySuccess? CreateLobbySucceeded;
    public event CreateLobbyFailure? CreateLobbyFailed;
    public event JoinLobbySuccess? JoinLobbySucceeded;
    public event JoinLobbyFailure? JoinLobbyFailed;
    public event FindLobbiesSuccess? FindLobbiesSucceeded;
    public event FindLobbiesFailure? FindLobbiesFailed;
    public event LeaveLobbySuccess? LeaveLobbySucceeded;
    public event LeaveLobbyFailure? LeaveLobbyFailed;
    public event UpdateAttributeSuccess? AttributeUpdateSucceeded;
    public event UpdateAttributeFailure? AttributeUpdateFailed;
    public event LobbyMemberStatusUpdate? LobbyMemberStatusUpdated;
    public event LobbyAttributeUpdate? LobbyAttributeUpdated;

    protected override void OnStarted()
    {
        if (LobbyPlatform.IsInitialized)
            RegisterNotifications();
        else
            LobbyPlatform.Initialized += RegisterNotifications;
    }

    protected override void OnDestroyed()
    {
        // The platform's events are static and would keep calling a destroyed component. Removing
        // a handler that was never added is harmless, so it does not matter how far registration
        // got.
        LobbyPlatform.Initialized -= RegisterNotifications;
        LobbyPlatform.MemberStatusChanged -= HearMemberStatus;
        LobbyPlatform.LobbyUpdated -= HearLobbyUpdate;
    }

    private void RegisterNotifications()
    {
        // Taken off first, so that a repeated Initialized does not add the handlers twice and
        // double each notice.
        LobbyPlatform.Initialized -= RegisterNotifications;
        LobbyPlatform.MemberStatusChanged += HearMemberStatus;
        _lobbyMemberStatusNotifyId = ++_lastNotifyId;
        LobbyPlatform.LobbyUpdated += HearLobbyUpdate;
        _lobbyAttributeUpdateNotifyId = ++_lastNotifyId;
        Log.Info($"[EOS.Notify] Registered lobby notifications (memberStatusId={_lobbyMemberStatusNotifyId}, "
            + $"updateId={_lobbyAttributeUpdateNotifyId})");
    }

    private void HearMemberStatus(MemberNotice notice)
    {
        Log.Info($"[EOS.Notify] MemberStatus fired: lobbyId={notice.LobbyId} target={notice.TargetUserId} "
            + $"status={notice.Status} currentLobbyId={_currentLobbyId}");
        // Listeners get every notice, whichever lobby it concerns, and get it before this
        // component leaves.
        LobbyMemberStatusUpdated?.Invoke(notice);
        // In lobby A, a Closed notice for lobby B is passed on but does not make the player leave.
        if (notice.Status == MemberStatus.Closed && notice.LobbyId == _currentLobbyId)
            LeaveLobby();
    }

    private void HearLobbyUpdate(string lobbyId)
    {
        Log.Info($"[EOS.Notify] LobbyUpdate fired: lobbyId={lobbyId} currentLobbyId={_currentLobbyId}");
        // Not filtered by lobby: listeners have to compare the id themselves.
        LobbyAttributeUpdated?.Invoke(lobbyId);
    }
}
