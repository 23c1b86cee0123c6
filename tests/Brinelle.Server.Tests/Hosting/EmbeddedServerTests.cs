/*
 * Starts real embedded servers on scratch folders and checks what a second call of HostOrJoin on
 * the same port gets: the same address when both use one folder, and none when the folder differs.
 * Port 0 lets the system pick a free port, which the tests read back from the host's Address and
 * pass to the later calls.
 */
using System.Runtime.Versioning;

namespace Brinelle.Server.Tests.Hosting;

public sealed class EmbeddedServerTests
{
    [Fact]
    public async Task The_first_game_hosts_and_can_be_called_at_once_and_the_second_joins_it()
    {
        using var data = new ScratchFolder();
        var options = new ServerOptions(data.Path);

        await using var host = EmbeddedServer.HostOrJoin(options, port: 0);
        var ada = Caller.SignIn(host.Address!, "Ada");
        await using (var guest = EmbeddedServer.HostOrJoin(options, new Uri(host.Address!).Port))
            Assert.Equal(host.Address, guest.Address);

        // The guest has been disposed by now, so this call also shows that the server outlives a
        // guest that leaves.
        ada.Get("/api/player/").Ok();
    }

    [Fact]
    public async Task A_game_joins_no_server_on_its_port_that_cannot_prove_it_is_the_one_of_its_own_folder()
    {
        using var strangers = new ScratchFolder();
        using var ours = new ScratchFolder();
        using var keyless = new ScratchFolder();
        var logged = new List<string>();
        await using var impostor = EmbeddedServer.HostOrJoin(new ServerOptions(strangers.Path), port: 0);
        var port = new Uri(impostor.Address!).Port;
        Caller.SignIn(impostor.Address!, "Ada");

        // One folder gets a key of its own and the other stays without, so both a wrong key and a
        // missing one are tried.
        LinkKey.LoadOrCreate(ours.Path);
        foreach (var folder in (string[])[ours.Path, keyless.Path])
        {
            await using var game = EmbeddedServer.HostOrJoin(new ServerOptions(folder) { LogError = logged.Add }, port);
            Assert.Null(game.Address);
        }

        Assert.Equal(2, logged.Count(line => line.Contains($"port {port}", StringComparison.Ordinal)));
        // A failed join must not leave a key behind in a folder that had none.
        Assert.False(File.Exists(Path.Combine(keyless.Path, LinkKey.FileName)));
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public async Task The_key_that_proves_a_server_is_readable_by_its_owner_alone()
    {
        using var data = new ScratchFolder();
        await using var host = EmbeddedServer.HostOrJoin(new ServerOptions(data.Path), port: 0);
        Caller.SignIn(host.Address!, "Ada");

        // The modes are compared whole, so a single bit for the group or for others would fail
        // here.
        Assert.Equal(
            UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(Path.Combine(data.Path, LinkKey.FileName)));
    }
}
