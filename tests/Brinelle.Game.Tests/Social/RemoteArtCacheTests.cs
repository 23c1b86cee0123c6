/*
 * Checks how remote pictures reach their callers, by recording the width of each picture handed to
 * the callback, with null where there is none. One test runs a full game and server through
 * download, disk copy and restart; the other counts requests at a scripted server.
 */
using Brinelle.Game.Backend;
using Brinelle.Game.Social;

namespace Brinelle.Game.Tests.Social;

public sealed class RemoteArtCacheTests
{
    private readonly List<float?> _widths = [];

    [Fact]
    public void The_servers_banner_is_downloaded_kept_on_disk_and_fetched_anew_when_that_copy_is_damaged()
    {
        using var game = new GameHarness().GoOnline();
        var artKey = game.Server.Read(server => server.Competitions.Current!.Theme.ArtKey);
        var banners = Directory.CreateDirectory(Path.Combine(game.Server.DataFolder, "banners")).FullName;
        File.WriteAllBytes(Path.Combine(banners, artKey + ".png"), new Texture(6, 2).EncodePng());
        game.Load();
        var url = GameConfigManager.Instance.Competition!.artUrl!;
        Directory.CreateDirectory(Path.GetDirectoryName(RemoteArtCache.DiskPath(url))!);
        File.WriteAllText(RemoteArtCache.DiskPath(url), "damaged");

        Get(url);
        Get(url);
        game.FinishRequests();
        Get(url);
        // The first two calls get null at once and the 6 pixel wide picture when the download
        // ends; the third gets it straight away.
        Assert.Equal([null, null, 6, 6, 6], _widths);

        _widths.Clear();
        game.Server.Stop();
        game.Launch();
        Get(url);
        // With the server stopped and no wait for requests, the 6 can only come from disk.
        Assert.Equal([null, 6], _widths);
    }

    [Fact]
    public void A_failed_address_rests_for_five_minutes_and_a_file_address_is_never_read()
    {
        using var engine = new HeadlessEngine(types: typeof(RemoteArtCache).Assembly) { FrameSeconds = 0.25f };
        using var server = new ScriptedServer();
        var file = Path.Combine(engine.Host.DataFolder, "private.png");
        File.WriteAllBytes(file, new Texture(6, 2).EncodePng());
        Get(new Uri(file).AbsoluteUri);

        // The calls fall at 0, 100 and 301 seconds, so only the third is past the 300 second rest.
        var requests = new[] { 100f, 201f, 1f }.Select(wait =>
        {
            Get(server.Address);
            engine.Run(wait);
            return server.Requests.Count;
        });

        Assert.Equal([1, 1, 2], requests.ToList());
        Assert.All(_widths, width => Assert.Null(width));
    }

    private void Get(string url) => RemoteArtCache.Get(url, null, picture => _widths.Add(picture?.Size.X));
}
