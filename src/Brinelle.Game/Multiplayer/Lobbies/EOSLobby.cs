namespace Brinelle.Game.Multiplayer;

/// <summary>The game's client of the lobby service. It knows the current lobby and reports every outcome by an event.</summary>
public partial class EOSLobby : Component
{
    public const string DefaultAttributeKey = "default";
    public const string hostAddressKey = "host_address";

    private const string Bucket = "default";

    /// <summary>The keys that a caller of <see cref="JoinLobby"/> would usually ask for.</summary>
    public string[] AttributeKeys = ["lobby_name"];

    private readonly List<LobbyDetails> _foundLobbies = [];
    private readonly List<LobbyAttribute> _lobbyData = [];
    private string _currentLobbyId = "";
    private bool _isLobbyOwner;

    public bool ConnectedToLobby { get; private set; }

    /// <summary>Why the last join failed, for the words that the player is shown.</summary>
    public LobbyResult LastJoinFailure { get; private set; }

    /// <summary>Why the last lobby asked for was not made.</summary>
    public LobbyResult LastCreateFailure { get; private set; }

    /// <summary>Why the last search for public lobbies found nothing to show, or success.</summary>
    public LobbyResult LastSearchFailure { get; private set; }

    /// <summary>A live view of the lobby created or joined last. Leaving does not clear it.</summary>
    public LobbyDetails? ConnectedLobbyDetails { get; private set; }

    public string GetCurrentLobbyId() => _currentLobbyId;

    public bool IsLobbyOwner() => _isLobbyOwner;

    public void SetIsLobbyOwner(bool isOwner) => _isLobbyOwner = isOwner;

    /// <param name="presenceEnabled">Has no effect: the service shows nobody's whereabouts.</param>
    public virtual void CreateLobby(
        uint maxConnections, LobbyAccess permissionLevel, bool presenceEnabled, LobbyAttribute[]? lobbyData = null) =>
        LobbyPlatform.CreateLobby(Bucket, (int)maxConnections, permissionLevel, (result, details) =>
        {
            if (details?.State is { } created)
            {
                DescribeNewLobby(created.Id, details, lobbyData ?? []);
                return;
            }

            LastCreateFailure = result;
            CreateLobbyFailed?.Invoke("There was an error while creating a lobby. Error: " + result);
        });

    /// <param name="parameters">Attributes that a lobby must have. Without them, the game's own bucket is searched.</param>
    public virtual void FindLobbies(uint maxResults = 100, LobbyAttribute[]? parameters = null) =>
        LobbyPlatform.Search((int)maxResults, parameters is null ? Bucket : null, parameters, (result, found) =>
        {
            if (TakeSearchResults(result, found))
                FindLobbiesSucceeded?.Invoke(_foundLobbies);
        });

    public virtual void JoinLobby(LobbyDetails lobbyToJoin, string[]? attributeKeys = null, bool presenceEnabled = false) =>
        LobbyPlatform.JoinLobby(lobbyToJoin.State?.Id, (result, details) =>
        {
            if (details?.State is not { } joined)
            {
                FailJoin(result);
                return;
            }

            string[] keys = [hostAddressKey, .. attributeKeys ?? []];
            _lobbyData.Clear();
            _lobbyData.AddRange(keys.Select(lobbyToJoin.Attribute).OfType<LobbyAttribute>());
            Enter(joined.Id, details, asOwner: false);
            JoinLobbySucceeded?.Invoke(_lobbyData);
        });

    /// <summary>Always ends as a join that succeeded or failed, also when the search fails or finds nothing.</summary>
    public virtual void JoinLobbyByID(string lobbyID) => LobbyPlatform.SearchById(lobbyID, (result, found) =>
    {
        if (!TakeSearchResults(result, found))
            FailJoin(result);
        else if (_foundLobbies.Count == 0)
            FailJoin(LobbyResult.NotFound);
        else
            JoinLobby(_foundLobbies[0]);
    });

    /// <summary>An owner destroys the lobby. Having nothing to leave counts as having left.</summary>
    public virtual void LeaveLobby()
    {
        var lobbyId = _currentLobbyId;
        var route = LobbyLeaving.Route(LobbyPlatform.IsInitialized, lobbyId, LobbyPlatform.LocalUserId, _isLobbyOwner);
        switch (route)
        {
            case LeaveRoute.Destroy:
                LobbyPlatform.DestroyLobby(lobbyId, result => Answered(result, "destroying"));
                break;
            case LeaveRoute.Leave:
                LobbyPlatform.LeaveLobby(lobbyId, result => Answered(result, "leaving"));
                break;
            default:
                WarnNothingToLeave(route);
                FinishLeaving(lobbyId);
                break;
        }

        void Answered(LobbyResult result, string doing)
        {
            if (LobbyLeaving.HasLeft(route, result))
                FinishLeaving(lobbyId);
            else
                LeaveLobbyFailed?.Invoke($"There was an error while {doing} the lobby. Error: {result}");
        }
    }

    /// <summary>Leaves the owner flag to the caller.</summary>
    public void PromoteMember(string? target, Action<bool>? onDone)
    {
        if (string.IsNullOrEmpty(target) || _currentLobbyId == "")
            onDone?.Invoke(false);
        else
            LobbyPlatform.Promote(_currentLobbyId, target, result => onDone?.Invoke(result == LobbyResult.Success));
    }

    private void DescribeNewLobby(string lobbyId, LobbyDetails details, LobbyAttribute[] given)
    {
        LobbyAttribute[] all =
            [new(DefaultAttributeKey, DefaultAttributeKey), new(hostAddressKey, LobbyPlatform.LocalUserId), .. given];
        LobbyPlatform.WriteAttributes(lobbyId, all, result =>
        {
            if (result != LobbyResult.Success)
            {
                // Left standing, it would be listed with no host for others to reach.
                LobbyPlatform.DestroyLobby(lobbyId, _ => { });
                CreateLobbyFailed?.Invoke("There was an error while updating the lobby. Error: " + result);
                return;
            }

            Enter(lobbyId, details, asOwner: true);
            CreateLobbySucceeded?.Invoke([.. given]);
        });
    }

    private bool TakeSearchResults(LobbyResult result, List<LobbyDetails> found)
    {
        LastSearchFailure = result;
        if (result != LobbyResult.Success)
        {
            FindLobbiesFailed?.Invoke("There was an error while finding lobbies. Error: " + result);
            return false;
        }

        _foundLobbies.Clear();
        _foundLobbies.AddRange(found);
        return true;
    }

    private void FailJoin(LobbyResult result)
    {
        LastJoinFailure = result;
        JoinLobbyFailed?.Invoke("There was an error while joining a lobby. Error: " + result);
    }

    private void Enter(string lobbyId, LobbyDetails details, bool asOwner)
    {
        ConnectedLobbyDetails = details;
        _currentLobbyId = lobbyId;
        _isLobbyOwner = asOwner;
        ConnectedToLobby = true;
    }

    private static void WarnNothingToLeave(LeaveRoute route)
    {
        if (route == LeaveRoute.NoLobby)
            Log.Warning("[EOS] LeaveLobby called but not in a lobby (currentLobbyId is empty)");
        else if (route == LeaveRoute.NoUser)
            Log.Warning("[EOS] LeaveLobby called but LocalUserProductId is invalid");
    }

    private void FinishLeaving(string lobbyId)
    {
        if (_currentLobbyId == lobbyId)
        {
            _currentLobbyId = "";
            ConnectedToLobby = false;
        }

        LeaveLobbySucceeded?.Invoke();
    }
}
