namespace Brinelle.Game.Core;

/// <summary>
/// The sign-in to the platform's games account that start-up waits for. The client is made once in a process, and
/// every way in which an attempt can end is told, so that start-up never waits on a sign-in that went wrong.
/// </summary>
/// <param name="activate">Makes the platform's client; null when the platform has none.</param>
public sealed class PlatformSignIn(Func<IGamesAccount?> activate)
{
    private bool _activated;
    private IGamesAccount? _account;

    public void Attempt(Action<SignInResult> onEnd)
    {
        try
        {
            if (Activate() is not { } account)
            {
                onEnd(new SignInResult(SignInResult.Ending.NoClient));
                return;
            }

            account.SignIn(succeeded => onEnd(succeeded
                ? new SignInResult(SignInResult.Ending.SignedIn, account.PlayerId, account.IsAuthenticated)
                : new SignInResult(SignInResult.Ending.Declined, Authenticated: account.IsAuthenticated)));
        }
        catch (Exception error)
        {
            onEnd(new SignInResult(SignInResult.Ending.Failed, error.Message));
        }
    }

    private IGamesAccount? Activate()
    {
        if (!_activated)
        {
            _account = activate();
            _activated = true;
        }

        return _account;
    }
}
