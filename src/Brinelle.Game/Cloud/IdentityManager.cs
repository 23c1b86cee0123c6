using Brinelle.Game.Saving;

namespace Brinelle.Game.Cloud;

/// <summary>Keeps the player's identity. The first one fixes the account of this run; later ones only renew its token.</summary>
public sealed class IdentityManager : Component, ISaveAccount
{
    private Identity? _identity;

    public event Action<Identity>? OnIdentityReady;

    /// <summary>Raised with the user id of the first identity, after <see cref="OnIdentityReady"/>.</summary>
    public event Action<string>? OnIdentityIdReady;

    /// <summary>Raised for the first identity and for every new token.</summary>
    public event Action<Identity>? OnIdentityChanged;

    private static readonly SingleInstance<IdentityManager> Slot = new();

    public static IdentityManager Instance => Slot.Current!;

    /// <summary>The identity, when there is a manager and it holds one.</summary>
    public static Identity? CurrentOrNull => Instance.Exists() ? Instance._identity : null;

    public Identity? Current => _identity;

    public bool HasIdentity => _identity != null;

    string ISaveAccount.PlayerId => PlayerIdentityService.GetPlayerId();

    string? ISaveAccount.IdentityId => _identity?.UserId;

    public void SetIdentity(Identity? identity)
    {
        if (string.IsNullOrEmpty(identity?.UserId))
            return;

        if (_identity == null)
        {
            _identity = identity;
            OnIdentityReady?.Invoke(identity);
            OnIdentityIdReady?.Invoke(identity.UserId);
            OnIdentityChanged?.Invoke(identity);
        }
        else if (identity.Jwt != null && identity.Jwt != _identity.Jwt)
        {
            _identity.Jwt = identity.Jwt;
            OnIdentityChanged?.Invoke(_identity);
        }
    }

    protected override void OnCreated()
    {
        Slot.Claim(this, keepAcrossScenes: true);
    }
}
