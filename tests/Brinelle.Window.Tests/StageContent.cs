/*
 * Builds a scratch content folder once per test class and starts game windows on it, so that tests
 * can add scenes without touching the repository's content.
 */
using Brinelle.Testing;
using Brinelle.Testing.Windows;

namespace Brinelle.Window.Tests;

/// <summary>The shipped content with the small scenes of the Stage folder added to it.</summary>
public sealed class StageContent : IDisposable
{
    private readonly ScratchFolder _folder = new();

    public StageContent()
    {
        _folder.CopyFrom(Repository.Content);
        _folder.CopyFrom(Path.Combine(Repository.Root, "tests", "Brinelle.Window.Tests", "Stage"));
    }

    public string[] Arguments(string scene = "Stage") => ["--content", _folder.Path, "--scene", scene];

    /// <summary>
    /// Call this before opening the scene by the same name.
    /// </summary>
    public void AddScene(string name, string json) => _folder.Write($"scenes/{name}/scene.json", json);

    public GameWindowDriver Open(string scene = "Stage")
    {
        var window = new GameWindowDriver(Arguments(scene));
        try
        {
            // Callers get the window only once the probe listens, so their first input isn't
            // missed.
            window.Game.WaitForLine("[Probe] started");
            return window;
        }
        catch
        {
            // The caller has no window to dispose when the wait fails.
            window.Dispose();
            throw;
        }
    }

    public void Dispose() => _folder.Dispose();
}
