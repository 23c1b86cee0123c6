using Brinelle.Game.Cloud;

namespace Brinelle.Game.Saving;

// Which player the store works for.
public sealed partial class SaveSystem
{
    private const float IdRetrySeconds = 2f;

    private bool _boundToIdentity;

    /// <summary>The id of the player whose save this is.</summary>
    public string playerId { get; private set; } = "";

    [NamedSurface]
    public bool IsSteamAvailable() => false;

    public void BindIdentity(Identity? identity)
    {
        if (string.IsNullOrEmpty(identity?.UserId) || _boundToIdentity)
            return;

        // The file is never switched under a running game.
        if (_isInitialized)
            playerId = identity.UserId;
        else
            WorkFor(identity.UserId);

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
        var resolvedId = PlayerIdentityService.GetPlayerId();
        if (SaveFileNames.IsRealId(resolvedId))
            WorkFor(resolvedId);

        _isInitialized = true;
        OnInitialized?.Invoke();
        onFinish?.Invoke();
    }

    protected override void OnEnabled()
    {
        if (IdentityManager.Instance.Exists())
            IdentityManager.Instance.OnIdentityReady += BindIdentity;
    }

    protected override void OnDisabled()
    {
        if (IdentityManager.Instance.Exists())
            IdentityManager.Instance.OnIdentityReady -= BindIdentity;
    }

    private void WorkFor(string id)
    {
        playerId = id;
        _saveFileName = FileNameFor(id);
    }
}
