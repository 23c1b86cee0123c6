namespace Brinelle.Game.Saving;

// Which player the store works for.
public sealed partial class SaveSystem
{
    private const float IdRetrySeconds = 2f;

    private bool _boundToIdentity;

    /// <summary>The player's account, where there is one; without it the store works for no player in particular.</summary>
    public static OptionalDoor<ISaveAccount> Account { get; } = new("SaveSystem.Account", "account (IdentityManager)");

    /// <summary>The id of the player whose save this is.</summary>
    public string playerId { get; private set; } = "";

    [NamedSurface]
    public bool IsSteamAvailable() => false;

    public void BindIdentity(string? userId)
    {
        if (string.IsNullOrEmpty(userId) || _boundToIdentity)
            return;

        // The file is never switched under a running game.
        if (_isInitialized)
            playerId = userId;
        else
            WorkFor(userId);

        _boundToIdentity = true;
    }

    /// <summary>Points the store at another player's file without reloading the cache.</summary>
    [NamedSurface]
    public void SetExternalUserId(string? externalId)
    {
        if (!string.IsNullOrEmpty(externalId))
            WorkFor(externalId);
    }

    [NamedSurface]
    public IEnumerator RetrySteamIdDetection(Action? onFinish)
    {
        yield return Wait.Seconds(IdRetrySeconds);
        var resolvedId = AccountPlayerId;
        if (SaveFileNames.IsRealId(resolvedId))
            WorkFor(resolvedId);

        _isInitialized = true;
        OnInitialized?.Invoke();
        onFinish?.Invoke();
    }

    protected override void OnEnabled()
    {
        if (Account.Current is { } account)
            account.OnIdentityIdReady += BindIdentity;
    }

    protected override void OnDisabled()
    {
        if (Account.Current is { } account)
            account.OnIdentityIdReady -= BindIdentity;
    }

    private static string AccountPlayerId => Account.Current?.PlayerId ?? NO_PLAYER_ID;

    private void WorkFor(string id)
    {
        playerId = id;
        _saveFileName = FileNameFor(id);
    }
}
