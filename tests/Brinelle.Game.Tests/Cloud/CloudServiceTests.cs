/*
 * Checks which save survives in the cloud slot when copies compete. One test commits two saves
 * straight to the harness's server, the other uploads through the game's own service, and both
 * read the experience back from the downloaded bytes. The harness is online and loaded before a
 * test begins, so the slot belongs to its player.
 */
using Brinelle.Game.Cloud;
using Brinelle.Game.Core;
using Brinelle.Game.Saving;
using Brinelle.Game.Tests.Backend;
using Brinelle.Server.CloudSlots;

namespace Brinelle.Game.Tests.Cloud;

public sealed class CloudServiceTests : IDisposable
{
    private readonly GameHarness _game = new GameHarness().GoOnline().Load();
    private readonly GooglePlayCloudSaveService _cloud = new();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(900, 100, 900)]
    [InlineData(100, 900, 900)]
    [InlineData(100, -1, 100)]
    public void Of_two_versions_written_apart_the_one_with_more_experience_stays(int firstXp, int secondXp, int keptXp)
    {
        // The commits differ only in their data, so the outcome rests on the saves themselves: 900
        // stays whether it comes first or second, and a readable 100 stays when damaged bytes
        // follow it.
        foreach (var data in new[] { SaveWith(firstXp), SaveWith(secondXp) })
            _game.Server.Arrange(server => server.CloudSlots.Commit(_game.PlayerId, new SlotCommit(0, 0, "", data)));

        Assert.Equal(keptXp, XpInCloud());
        Assert.Single(_game.Server.Read(server => server.CloudSlots.Versions(_game.PlayerId)));
    }

    [Fact]
    public void An_upload_never_replaces_a_copy_that_is_further_along()
    {
        bool Upload(int xp) => _game.Ask<bool>(done =>
            _cloud.SaveToCloud(SaveWith(xp), TimeSpan.FromHours(1), outcome => done(outcome == UploadOutcome.Stored)));

        // The uploads run one after another, each against what the last one left: 500 fills the
        // slot, 499 falls short of it and 600 passes it.
        Assert.Equal([true, false, true], new[] { 500, 499, 600 }.Select(Upload));
        Assert.Equal(600, XpInCloud());

        // Success without data means an empty slot, which the test keeps apart from a read that
        // failed.
        Assert.True(_game.Ask<bool>(_cloud.DeleteFromCloud));
        Assert.True(_game.Ask<CloudSaveResult>(_cloud.LoadFromCloud) is { Success: true, Data: null });
    }

    private int XpInCloud() => CloudSaveManager.ReadXpFromBytes(_game.Ask<CloudSaveResult>(_cloud.LoadFromCloud).Data);

    /// <summary>A negative amount makes a damaged save.</summary>
    private static byte[] SaveWith(int xp)
    {
        var file = new SaveFile(SaveSystem.EncryptionPassword);
        file.Save("player", new PlayerData { xp = xp });
        // Damaged saves are three bytes that form no save file; the file built above is then
        // dropped.
        return xp < 0 ? [1, 2, 3] : file.ToBytes();
    }
}
