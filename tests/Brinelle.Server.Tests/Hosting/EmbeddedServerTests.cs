namespace Brinelle.Server.Tests.Hosting;

public sealed class EmbeddedServerTests
{
    [Fact]
    public async Task The_first_game_hosts_and_can_be_called_at_once_and_the_second_joins_it()
    {
        using var data = new ScratchFolder();
        var options = new ServerOptions(data.Path);

        await using var host = EmbeddedServer.HostOrJoin(options, port: 0);
        var ada = Caller.SignIn(host.Address, "Ada");
        await using (var guest = EmbeddedServer.HostOrJoin(options, new Uri(host.Address).Port))
            Assert.Equal(host.Address, guest.Address);

        ada.Get("/api/player/").Ok();
    }
}
