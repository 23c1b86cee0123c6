namespace Brinelle.Game.Saving;

// Which player the store works for.
public sealed partial class SaveSystem
{
    private const float IdRetrySeconds = 2f;

    private bool _boundToIdentity;

    /// <summary>The player's account, which its keeper lends as it is created.</summary>
    public static ISaveAccount? Account { get; set; }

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
        if (Account.Exists())
            Account.OnIdentityIdReady += BindIdentity;
    }

    protected override void OnDisabled()
    {
        if (Account.Exists())
            Account.OnIdentityIdReady -= BindIdentity;
    }

    private static string AccountPlayerId => Account.Exists() ? Account.PlayerId : NO_PLAYER_ID;

    private void WorkFor(string id)
    {
        playerId = id;
        _saveFileName = FileNameFor(id);
    }
}
