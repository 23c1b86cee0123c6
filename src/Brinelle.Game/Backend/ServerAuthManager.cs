using Brinelle.Game.Cloud;

namespace Brinelle.Game.Backend;

/// <summary>
/// The game's one door to its backend: it signs the player in, says whether they are online, and carries requests.
/// </summary>
public sealed partial class ServerAuthManager : Component
{
    private const string NoVersion = "-1";

    private bool _serverReachable;
    private bool _lastSessionRaised;
    private IdentityManager? _followedIdentities;

    public event Action<bool>? OnLoggedInChanged;

    /// <summary>Raised once, when the first sign-in has ended one way or the other.</summary>
    public event Action? OnInitialized;

    private static readonly SingleInstance<ServerAuthManager> Slot = new();

    public static ServerAuthManager Instance => Slot.Current!;

    /// <summary>Whether there is a session and it is signed in to a reachable backend.</summary>
    public static bool IsOnline => Instance.Exists() && Instance.loggedIn;

    /// <summary>Hears how each sign-in ends: true when the backend is reachable.</summary>
    public Action<bool>? OnAuthenticate { get; set; }

    public Action<bool>? OnReauthenticationComplete { get; private set; }

    public string serverGameVersion { get; private set; } = NoVersion;
    public bool hasLastGameVersion { get; private set; }
    public bool initialized { get; private set; }
    public bool isGameBanned { get; set; }

    /// <summary>The backend refused this build as too old, and has accepted no request since.</summary>
    public bool updateRequired { get; private set; }

    public bool HasServerCredential => !string.IsNullOrEmpty(Token);
    public bool HasServerSession => _serverReachable && HasServerCredential;
    public bool loggedIn => HasServerSession;

    public bool ServerReachable
    {
        get => _serverReachable;
        set
        {
            if (value == _serverReachable)
                return;

            _serverReachable = value;
            RaiseSessionChanged();
        }
    }

    private static string? Token => IdentityManager.CurrentOrNull?.Jwt;

    public static bool GameIsMoreUpdatedThanServer(string? serverVersion, string? gameVersion) =>
        Version.TryParse(serverVersion, out var server) && Version.TryParse(gameVersion, out var game) && game >= server;

    public void Init()
    {
        FollowIdentity();
        if (Infrastructure.Instance.IsGone())
        {
            OnAuthenticate?.Invoke(false);
            return;
        }

        SignIn();
        GetLastGameVersion(version => hasLastGameVersion |= GameIsMoreUpdatedThanServer(version, App.Version));
    }

    /// <summary>Answers with the backend's game version, or "-1" when it cannot be had.</summary>
    public void GetLastGameVersion(Action<string> onFinish)
    {
        if (Infrastructure.Instance.IsGone())
            onFinish(NoVersion);
        else
            GetUnauthenticated(
                BackendApi.Url("/api/gameVersion"), reply => onFinish(serverGameVersion = reply), _ => onFinish(NoVersion));
    }

    public void VerifyServerConnection(Action<bool> callback) => GetLastGameVersion(version => callback(version != NoVersion));

    protected override void OnCreated()
    {
        if (!Slot.Claim(this))
            return;

        FollowIdentity();
        OnAuthenticate += HandleOutcome;
    }

    protected override void OnDestroyed() => _followedIdentities?.OnIdentityChanged -= HandleIdentityChanged;

    // The identity service is made when the game controller starts, which is after this component was created.
    private void FollowIdentity()
    {
        if (_followedIdentities != null || IdentityManager.Instance.IsGone())
            return;

        _followedIdentities = IdentityManager.Instance;
        _followedIdentities.OnIdentityChanged += HandleIdentityChanged;
    }

    private void HandleIdentityChanged(Identity identity) => RaiseSessionChanged();

    private void HandleOutcome(bool reachable)
    {
        ServerReachable = reachable;
        if (initialized)
            return;

        initialized = true;
        OnInitialized?.Invoke();
    }

    private void RaiseSessionChanged()
    {
        if (loggedIn == _lastSessionRaised)
            return;

        _lastSessionRaised = loggedIn;
        OnLoggedInChanged?.Invoke(_lastSessionRaised);
    }
}
