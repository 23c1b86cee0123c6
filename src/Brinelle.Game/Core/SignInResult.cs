namespace Brinelle.Game.Core;

/// <summary>How one attempt to sign in to the platform's games account ended.</summary>
/// <param name="Outcome">Whether it worked, and if not, why.</param>
/// <param name="Detail">The player's id once signed in; the error's message when the attempt failed.</param>
/// <param name="Authenticated">Whether the account counts as signed in when the attempt ended.</param>
public readonly record struct SignInResult(SignInResult.Ending Outcome, string Detail = "", bool Authenticated = false)
{
    /// <summary>The ways in which a sign-in ends.</summary>
    public enum Ending
    {
        SignedIn,

        /// <summary>The account answered, and not with a yes.</summary>
        Declined,

        /// <summary>The platform has no games account to sign in to.</summary>
        NoClient,

        /// <summary>The client threw; start-up goes on without an account.</summary>
        Failed,
    }

    /// <summary>A sign-in that could not even be tried is worth an error in the log.</summary>
    public bool IsFault => Outcome is Ending.NoClient or Ending.Failed;

    /// <summary>The line that the log keeps of this end.</summary>
    public string Report => Outcome switch
    {
        Ending.NoClient => "[GoogleAuth] The platform client is missing",
        Ending.Failed => "[GoogleAuth] Exception: " + Detail,
        _ => $"[GoogleAuth] Sign-in ended: succeeded={Outcome == Ending.SignedIn}, signedIn={Authenticated}",
    };
}
