namespace Brinelle.Game.Cloud;

/// <summary>The other phone platform's sign-in. This build has none, so nobody is ever signed in here.</summary>
public static class GameCenterAuthService
{
    public static event Action<bool>? OnAuthCompleted
    {
        add { }
        remove { }
    }

    public static bool IsAuthenticated => false;
    public static string PlayerId => "";
    public static string DisplayName => "";

    [NamedSurface]
    public static Task<bool> Authenticate() => Task.FromResult(false);

    [NamedSurface]
    public static Task<GameCenterIdentitySignature?> FetchIdentitySignature() =>
        Task.FromResult<GameCenterIdentitySignature?>(null);
}
