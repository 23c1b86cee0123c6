/*
 * Checks how many accounts one address may make, and which address a call is counted against. The
 * first test works through the running server and its clock, spending the burst and then waiting
 * out one interval. The second calls SourceAddress directly with a made-up request, so it needs no
 * real connection from the addresses it lists.
 */
using Brinelle.Harness;
using Brinelle.Server.Configuration;
using Microsoft.AspNetCore.Http;

namespace Brinelle.Server.Tests.Accounts;

/// <summary>The shipped limits on making accounts, which test servers otherwise lift.</summary>
public sealed class NewAccountTests : ServerTest
{
    private static readonly ServerLimits Shipped = new();

    public NewAccountTests() => Server.Settings = Server.Settings with { Limits = Shipped };

    [Fact]
    public void An_address_makes_a_burst_of_accounts_then_one_each_interval_and_known_accounts_always_get_in()
    {
        // Exactly as many names as the burst allows, so the next new account is the first one over
        // the limit.
        var names = Enumerable.Range(0, Shipped.NewAccountsAtOnce).Select(number => $"Profile {number}").ToList();
        names.ForEach(name => SignIn(name));
        var before = Snapshot();

        // Any process on this machine may pick any loopback address, so they are all one.
        Assert.All(["127.0.0.1", "127.0.0.2", "127.45.6.7"], source =>
        {
            var refused = Stranger("Late").From(source).Post("/platform/auth-code", new { displayName = "Late" });
            Assert.Equal(HttpStatusCode.TooManyRequests, refused.Status);
        });
        // The refusals must leave no trace in what the server stores.
        Assert.Equal(before, Snapshot());
        // The allowance is still spent here, so these succeed only because the accounts exist
        // already.
        names.ForEach(name => Caller.SignIn(Server.Address, name));

        // One interval gives back one account. Late takes it, so Later is refused at the same
        // moment.
        Clock.Advance(Shipped.NewAccountInterval);
        SignIn("Late");
        Assert.Equal(HttpStatusCode.TooManyRequests, Stranger("Later").Post("/platform/auth-code", new { }).Status);
    }

    [Theory]
    [InlineData("203.0.113.7", "", false, "203.0.113.7")]
    [InlineData("::ffff:203.0.113.7", "", false, "203.0.113.7")]
    [InlineData("2001:db8:1:2:aaaa::1", "", false, "2001:db8:1:2::/64")]
    [InlineData("2001:db8:1:2:bbbb::9", "", false, "2001:db8:1:2::/64")]
    [InlineData("127.0.0.1", "198.51.100.1", false, "127.0.0.1")]
    [InlineData("127.45.6.7", "", false, "127.0.0.1")]
    [InlineData("::ffff:127.0.0.2", "", false, "127.0.0.1")]
    [InlineData("::1", "", false, "127.0.0.1")]
    [InlineData("127.0.0.9", "10.0.0.1, 198.51.100.1", true, "198.51.100.1")]
    [InlineData("127.0.0.1", "10.0.0.1, 198.51.100.1", true, "198.51.100.1")]
    [InlineData("127.0.0.1", "not an address", true, "127.0.0.1")]
    [InlineData("203.0.113.7", "198.51.100.1", true, "203.0.113.7")]
    [InlineData("127.0.0.1", "2001:db8:1:2:cccc::5", true, "2001:db8:1:2::/64")]
    [InlineData("::1", "10.0.0.1, [2001:db8:1:2:dddd::7]:443", true, "2001:db8:1:2::/64")]
    [InlineData("127.0.0.1", "::ffff:198.51.100.1", true, "198.51.100.1")]
    public void A_call_counts_against_its_address_and_only_a_proxy_on_this_machine_names_another(
        string connected, string forwardedFor, bool behindProxy, string counted)
    {
        var http = new DefaultHttpContext();
        http.Connection.RemoteIpAddress = IPAddress.Parse(connected);
        http.Request.Headers["X-Forwarded-For"] = forwardedFor;

        Assert.Equal(counted, SourceAddress.Of(http, new ServerLimits { BehindProxy = behindProxy }));
    }

    private Caller Stranger(string name) => new Caller(Server.Address, GameHarness.IdOf(name), null).Account;
}
