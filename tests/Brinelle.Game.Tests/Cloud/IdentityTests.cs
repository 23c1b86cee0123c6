/*
 * Tests how the game learns who its player is and holds on to that answer. The identity may come
 * from the identity manager, from an account file in the data folder, or, failing that, from the
 * name of a save file. The tests work on real files in the data folder of a headless engine, and
 * the sign-in goes through the PlatformAccount singleton that SignIn activates.
 */
using Brinelle.Game.Cloud;

namespace Brinelle.Game.Tests.Cloud;

public sealed class IdentityTests : IDisposable
{
    /// <summary>
    /// The engine is given the types of the game assembly, the one that holds Identity, and owns
    /// the data folder that the tests write into.
    /// </summary>
    private readonly HeadlessEngine _engine = new(types: typeof(Identity).Assembly);

    private string AccountPath => Path.Combine(_engine.Host.DataFolder, AccountFile.FileName);

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void The_first_identity_stays_and_later_ones_only_renew_its_token()
    {
        var identities = new SceneObject().Add<IdentityManager>();
        var heard = new List<string>();
        identities.OnIdentityReady += identity => heard.Add("ready " + identity.UserId);
        identities.OnIdentityChanged += identity => heard.Add($"{identity.UserId}:{identity.Jwt}");

        // The empty id is passed over. "a" with no token becomes the identity and raises both
        // events, "b" is ignored because "a" is already set, and "one" renews the token. The last
        // call would take the token away again and is ignored, so no second "a:" is heard.
        foreach (var (userId, token) in new[] { ("", "x"), ("a", null), ("b", "one"), ("a", "one"), ("a", null) })
            identities.SetIdentity(new Identity { UserId = userId, Jwt = token });

        Assert.Equal(["ready a", "a:", "a:one"], heard);
    }

    // Files are given oldest first.
    [Theory]
    [InlineData("")]
    [InlineData("", "notes.txt", "save_encrypted_.es3")]
    [InlineData("abc123", "save_encrypted_abc123_2024-05-01_10-20-30.es3")]
    [InlineData("other", "save_encrypted_abc123.es3", "save_encrypted_other_2024-05-01_10-20-30.es3")]
    [InlineData("abc123", "save_encrypted_other.es3", "save_encrypted_abc123.es3.bak", "save_encrypted_.es3.bak")]
    [InlineData("a_b", "save_encrypted_a_b.es3.swap", "save_encrypted_a_b.es3", "save_encrypted_c.es3.old")]
    public void A_reinstalled_game_finds_its_player_in_the_newest_save_file(string expected, params string[] files)
    {
        // Write times are set a day apart, since files written in quick succession could share one
        // and leave "newest" open.
        for (var i = 0; i < files.Length; i++)
        {
            var path = Path.Combine(_engine.Host.DataFolder, files[i]);
            File.WriteAllBytes(path, [1]);
            File.SetLastWriteTimeUtc(path, DateTime.UnixEpoch.AddDays(i));
        }

        // The id is what stands between the prefix and an optional time stamp, so "a_b" keeps its
        // underscore. Backup and current files both count, but a name with an empty id or an
        // unknown ending such as ".old" is skipped even when it is the newest.
        Assert.Equal(expected, PlayerIdentityService.GetPlayerIdFromSaveFile());
    }

    [Fact]
    public void A_new_profile_makes_up_an_account_and_keeps_it()
    {
        Assert.Equal("Unknown Player", PlayerIdentityService.GetDisplayIdentifier());

        Assert.True(SignIn());
        var (id, name) = (PlayerIdentityService.GetPlayerId(), PlayerIdentityService.GetPlayerName());
        Assert.Matches(@"^\d{12}$", id);

        // Signing in again after a new launch must find the stored account; an id made up afresh
        // would not match the first.
        _engine.Launch();
        Assert.True(SignIn());
        Assert.Equal((id, name), (PlayerIdentityService.GetPlayerId(), PlayerIdentityService.GetPlayerName()));
    }

    [Fact]
    public void A_damaged_account_is_left_alone_and_the_save_still_names_the_player()
    {
        _engine.AllowErrors(AccountFile.FileName);
        File.WriteAllText(AccountPath, "{");
        File.WriteAllText(Path.Combine(_engine.Host.DataFolder, "save_encrypted_abc123_2024-05-01_10-20-30.es3"), "");

        Assert.False(SignIn());

        // The broken text must still be in the file, as overwriting it would lose the account for
        // good. The id comes from the save file's name alone, for that file is empty.
        Assert.Equal(("abc123", "{"), (PlayerIdentityService.GetPlayerId(), File.ReadAllText(AccountPath)));
    }

    [Fact]
    public void The_account_file_reaches_the_disk_with_the_rename_that_puts_it_in_place()
    {
        var steps = new List<(DiskStep, string)>();
        // The hook runs before each disk step, so the list holds the steps in the order in which
        // they were begun.
        Disk.BeforeStep = (step, path) => steps.Add((step, path));

        new AccountFile { id = "a", secret = new string('s', 32), displayName = "A" }.Write(_engine.Host.DataFolder);

        // The folder is synced after the move because a rename is a change to the folder; without
        // that, a power cut could undo it. Other steps are filtered out and may change freely.
        Assert.Equal(
            [(DiskStep.Move, AccountPath + ".draft"), (DiskStep.SyncFolder, _engine.Host.DataFolder)],
            steps.Where(step => step.Item1 is DiskStep.Move or DiskStep.SyncFolder));
    }

    /// <summary>
    /// The result is read straight after SignIn returns, with no callback, so this holds only while
    /// signing in finishes within the call.
    /// </summary>
    private static bool SignIn()
    {
        PlatformAccount.Activate();
        PlatformAccount.Instance!.SignIn(null);
        return PlatformAccount.Instance.IsAuthenticated;
    }
}
