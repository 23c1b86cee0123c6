using Brinelle.Testing;
using Brinelle.Testing.Windows;

namespace Brinelle.Window.Tests;

/// <summary>The shipped content with the small scenes of the Stage folder added to it.</summary>
public sealed class StageContent : IDisposable
{
    private readonly ScratchFolder _folder = new();

    public StageContent()
    {
        CopyFrom(Repository.Content);
        CopyFrom(Path.Combine(Repository.Root, "tests", "Brinelle.Window.Tests", "Stage"));
    }

    public string[] Arguments(string scene = "Stage") => ["--content", _folder.Path, "--scene", scene];

    public GameWindowDriver Open()
    {
        var window = new GameWindowDriver(Arguments());
        try
        {
            window.Game.WaitForLine("[Probe] started");
            return window;
        }
        catch
        {
            window.Dispose();
            throw;
        }
    }

    public void Dispose() => _folder.Dispose();

    private void CopyFrom(string source)
    {
        foreach (var file in Directory.EnumerateFiles(source, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(_folder.Path, Path.GetRelativePath(source, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }
}
