/*
 * Feeds HTTP status codes and response bodies to PlayerModeration.NoteRefusal and checks the
 * standing, return value and events that follow. PlayerModeration keeps its state in statics, so
 * each test resets it before and after, with a headless engine alive around both resets. The first
 * test covers which refusals count, the second how repeated ones are announced and how a ban is
 * lifted.
 */
using Brinelle.Game.Backend;

namespace Brinelle.Game.Tests.Backend;

public sealed class RefusalTests : IDisposable
{
    private readonly HeadlessEngine _engine = new(types: typeof(PlayerModeration).Assembly);

    /// <summary>
    /// Field initialisers run before the constructor body, so the engine already exists when the
    /// statics are reset.
    /// </summary>
    public RefusalTests() => PlayerModeration.ResetStatics();

    public void Dispose()
    {
        PlayerModeration.ResetStatics();
        _engine.Dispose();
    }

    /// <summary>
    /// Status and error must match: a ban counts only with 403 and a market lock only with 400.
    /// Swapped pairs, other restrictions, HTML, broken JSON, a null body and even a space before
    /// the opening brace leave the standing alone. A missing reason becomes an empty one.
    /// </summary>
    [Theory]
    [InlineData(400, """{"error":"feature_locked","restriction":"market","reason":"Odd prices"}""", "market locked: Odd prices")]
    [InlineData(400, """{"error":"feature_locked","restriction":"market"}""", "market locked: ")]
    [InlineData(403, """{"error":"banned","reason":"Rude"}""", "banned: Rude")]
    [InlineData(403, """{"error":"banned"}""", "banned: ")]
    [InlineData(403, """{"error":"feature_locked","restriction":"market"}""", "")]
    [InlineData(400, """{"error":"feature_locked","restriction":"chat"}""", "")]
    [InlineData(400, """{"error":"banned"}""", "")]
    [InlineData(401, """{"error":"banned"}""", "")]
    [InlineData(500, """{"error":"banned"}""", "")]
    [InlineData(400, "<html><p>feature_locked</p></html>", "")]
    [InlineData(403, """ {"error":"banned"}""", "")]
    [InlineData(403, "{", "")]
    [InlineData(403, "{}", "")]
    [InlineData(403, null, "")]
    public void Only_a_ban_or_a_market_lock_in_its_own_refusal_changes_the_standing(int status, string? body, string expected)
    {
        var (bans, refusals) = (0, 0);
        PlayerModeration.OnBanned += () => bans++;
        PlayerModeration.OnMarketRefused += () => refusals++;

        var changed = PlayerModeration.NoteRefusal(status, body);

        // The ban is looked at first, so a player who was both banned and locked would read as
        // banned.
        var standing = PlayerModeration.IsBanned ? "banned: " + PlayerModeration.BanReason
            : PlayerModeration.IsMarketLocked ? "market locked: " + PlayerModeration.MarketLockReason
            : "";
        Assert.Equal(expected, standing);
        Assert.Equal(expected != "", changed);
        // Each accepted refusal raises its own event exactly once, and an ignored one raises
        // neither.
        Assert.Equal((PlayerModeration.IsBanned ? 1 : 0, PlayerModeration.IsMarketLocked ? 1 : 0), (bans, refusals));
    }

    [Fact]
    public void A_ban_is_announced_once_and_a_market_refusal_every_time()
    {
        var (bans, refusals) = (0, 0);
        PlayerModeration.OnBanned += () => bans++;
        PlayerModeration.OnMarketRefused += () => refusals++;
        const string Locked = """{"error":"feature_locked","restriction":"market","reason":"a"}""";

        PlayerModeration.NoteRefusal(403, """{"error":"banned","reason":"first"}""");
        PlayerModeration.NoteRefusal(403, """{"error":"banned","reason":"second"}""");
        PlayerModeration.NoteRefusal(400, Locked);
        PlayerModeration.NoteRefusal(400, Locked);
        // The second ban raises no event but still replaces the reason, whereas the two identical
        // market refusals are both announced.
        Assert.Equal((1, 2, "second"), (bans, refusals, PlayerModeration.BanReason));

        // Lifting a ban discards the reason passed with it.
        PlayerModeration.SetBanned(false, "lifted");
        Assert.Equal((false, ""), (PlayerModeration.IsBanned, PlayerModeration.BanReason));
        // After the lift this is a new ban, so it is announced again, and a null reason is stored
        // as empty.
        PlayerModeration.SetBanned(true, null);
        Assert.Equal((2, ""), (bans, PlayerModeration.BanReason));
    }
}
