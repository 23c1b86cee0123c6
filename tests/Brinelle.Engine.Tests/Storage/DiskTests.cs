/*
 * Checks the order of disk operations and what happens when one of them fails. Disk calls the
 * static hook BeforeStep ahead of its steps; the constructor uses it to record them, and one test
 * swaps in a hook that throws. Dispose clears the hook, since it would otherwise stay set for
 * later users of Disk.
 */
using Brinelle.Engine.Storage;
using Brinelle.Testing;

namespace Brinelle.Engine.Tests.Storage;

public sealed class DiskTests : IDisposable
{
    private readonly ScratchFolder _folder = new();
    private readonly List<(DiskStep Step, string Path)> _steps = [];

    public DiskTests() => Disk.BeforeStep = (step, path) => _steps.Add((step, path));

    public void Dispose()
    {
        Disk.BeforeStep = null;
        _folder.Dispose();
    }

    [Fact]
    public void Every_rename_is_followed_by_a_sync_of_each_folder_it_touched()
    {
        var below = Directory.CreateDirectory(Path.Combine(_folder.Path, "below")).FullName;
        var file = Path.Combine(_folder.Path, "save");

        Disk.WriteAtomically(file, [1, 2, 3]);
        Disk.Move(file, Path.Combine(below, "save"));

        // A Move step carries the path that it moves from. The write moves the draft onto the file
        // and syncs one folder; the move to another folder syncs the target folder first and then
        // the source folder.
        Assert.Equal(
            [
                (DiskStep.Move, file + ".draft"), (DiskStep.SyncFolder, _folder.Path),
                (DiskStep.Move, file), (DiskStep.SyncFolder, below), (DiskStep.SyncFolder, _folder.Path),
            ],
            _steps.Where(step => step.Step is DiskStep.Move or DiskStep.SyncFolder));
        Assert.Equal([1, 2, 3], File.ReadAllBytes(Path.Combine(below, "save")));
    }

    [Fact]
    public void A_folder_that_cannot_be_synced_fails_the_rename()
    {
        var file = Path.Combine(_folder.Path, "save");
        File.WriteAllBytes(file, [1]);
        Disk.BeforeStep = (step, _) =>
        {
            if (step == DiskStep.SyncFolder)
                throw new IOException("The disk failed.");
        };

        // The failure has to reach the caller, because a rename whose folder was not synced may
        // not survive a power cut.
        Assert.Throws<IOException>(() => Disk.WriteAtomically(file, [2]));
    }
}
