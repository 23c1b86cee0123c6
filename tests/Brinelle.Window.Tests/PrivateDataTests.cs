/*
 * Plays the game twice on one data folder and checks the Unix permissions of the folder and
 * everything below it. The first round covers what the game creates; before the second, the test
 * loosens every mode, so that the next start has to tighten them again.
 */
using Brinelle.Testing.Windows;

namespace Brinelle.Window.Tests;

[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
public sealed class PrivateDataTests : IDisposable
{
    /// <summary>
    /// Mode 600; the folder needs execute as well, 700, to be entered. The open pair below is 644
    /// and 755.
    /// </summary>
    private const UnixFileMode Private = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    private const UnixFileMode PrivateFolder = Private | UnixFileMode.UserExecute;
    private const UnixFileMode Open = Private | UnixFileMode.GroupRead | UnixFileMode.OtherRead;
    private const UnixFileMode OpenFolder = PrivateFolder | UnixFileMode.GroupRead | UnixFileMode.GroupExecute
        | UnixFileMode.OtherRead | UnixFileMode.OtherExecute;

    private readonly GameWindowDriver _window = new();

    public void Dispose() => _window.Dispose();

    [Fact]
    public void The_data_folder_and_all_in_it_are_the_users_alone_also_what_an_older_version_left_open()
    {
        PlayAndQuit();
        var names = Entries().Select(entry => entry.Name).ToList();
        Assert.Contains("game.log", names);
        Assert.Contains("preferences.json", names);
        Assert.Contains(names, name => name.StartsWith("save_encrypted_", StringComparison.Ordinal));
        AssertPrivate();

        var save = Entries().First(entry => entry.Name.StartsWith("save_encrypted_", StringComparison.Ordinal));
        // The copy stands for a file that lies in the folder without this run having written it.
        File.Copy(save.FullName, save.FullName + ".bak");
        // Entries leaves out the data folder itself, so it is put in front.
        foreach (var entry in Entries().Prepend(new DirectoryInfo(_window.DataFolder)))
            entry.UnixFileMode = entry is DirectoryInfo ? OpenFolder : Open;

        _window.Restart();
        PlayAndQuit();
        AssertPrivate();
    }

    /// <summary>
    /// Waits for loading to end before closing, and for the exit, so that the files are settled
    /// when their modes are read.
    /// </summary>
    private void PlayAndQuit()
    {
        _window.Game.WaitForLine("Loading screen hides now");
        _window.Close();
        Assert.Equal(0, _window.Game.WaitForExit());
    }

    private FileSystemInfo[] Entries() =>
        [.. new DirectoryInfo(_window.DataFolder).EnumerateFileSystemInfos("*", SearchOption.AllDirectories)];

    private void AssertPrivate()
    {
        Assert.Equal(PrivateFolder, File.GetUnixFileMode(_window.DataFolder));
        Assert.All(Entries(), entry => Assert.Equal(entry is DirectoryInfo ? PrivateFolder : Private, entry.UnixFileMode));
    }
}
