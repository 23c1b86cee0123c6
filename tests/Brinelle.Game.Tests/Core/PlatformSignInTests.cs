/*
 * Checks that a platform sign-in reports one result per attempt whatever the client does, and when
 * it makes a new client. The factory given to PlatformSignIn plays the endings that come before
 * there is a client, null or an exception. Account plays the rest, with its behaviour text
 * choosing between yes, no and a throw.
 */
using Brinelle.Game.Core;

using static Brinelle.Game.Core.SignInResult.Ending;

namespace Brinelle.Game.Tests.Core;

public sealed class PlatformSignInTests
{
    [Theory]
    [InlineData("answers yes", SignedIn, "player-7", true)]
    [InlineData("answers no", Declined, "", false)]
    [InlineData("is missing", NoClient, "", false)]
    [InlineData("cannot be made", Failed, "no client today", false)]
    [InlineData("throws on signing in", Failed, "no sign-in today", false)]
    public void Every_way_a_sign_in_ends_is_told_once(string client, SignInResult.Ending outcome, string detail,
        bool authenticated)
    {
        var account = new Account(client);
        // Both failures, in the factory and in SignIn, must come out as Failed with the
        // exception's message as the detail, and not escape from Attempt.
        var signIn = new PlatformSignIn(() => client switch
        {
            "is missing" => null,
            "cannot be made" => throw new InvalidOperationException("no client today"),
            _ => account,
        });
        var told = new List<SignInResult>();

        signIn.Attempt(told.Add);

        // Assert.Single fails on a second report as well as on none.
        Assert.Equal(new SignInResult(outcome, detail, authenticated), Assert.Single(told));
    }

    [Fact]
    public void The_client_is_made_once_however_often_start_up_signs_in_but_again_after_it_failed_to_be_made()
    {
        var made = 0;
        // The first attempt throws while making the client, the second makes it and the third uses
        // it again, so three attempts call the factory twice.
        var signIn = new PlatformSignIn(() => ++made == 1 ? throw new InvalidOperationException() : new Account("answers yes"));

        for (var attempt = 0; attempt < 3; attempt++)
            signIn.Attempt(_ => { });

        Assert.Equal(2, made);
    }

    private sealed class Account(string behaviour) : IGamesAccount
    {
        public string PlayerId { get; private set; } = "";

        public bool IsAuthenticated => PlayerId != "";

        public void SignIn(Action<bool>? onDone)
        {
            if (behaviour == "throws on signing in")
                throw new InvalidOperationException("no sign-in today");

            // The id is set before the callback runs, because IsAuthenticated is derived from it.
            if (behaviour == "answers yes")
                PlayerId = "player-7";
            onDone?.Invoke(IsAuthenticated);
        }
    }
}
