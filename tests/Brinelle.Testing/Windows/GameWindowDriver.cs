using System.Globalization;
using Brinelle.Engine.Rendering;

namespace Brinelle.Testing.Windows;

/// <summary>
/// The game in its real window, on a display and a data folder of its own, worked with real pointer and key events.
/// Points are window pixels from the top left. Wait for a log line or for pixels, never for a time.
/// </summary>
public sealed class GameWindowDriver : IDisposable
{
    private readonly ScratchFolder _data = new();
    private readonly string[] _arguments;
    private string _window = "";

    public GameWindowDriver(params string[] arguments)
    {
        _arguments = arguments;
        try
        {
            Game = Launch();
        }
        catch
        {
            Display.Dispose();
            _data.Dispose();
            throw;
        }
    }

    public VirtualDisplay Display { get; } = new();
    public GameProcess Game { get; private set; }
    public string DataFolder => _data.Path;

    /// <summary>The errors and exceptions that the game has logged.</summary>
    public IEnumerable<string> Errors => Game.Output.Where(line => line.Split(':')[0] is "Error" or "Exception");

    public void MoveTo(int x, int y) => Display.Do("mousemove", $"{x}", $"{y}");

    public void Press() => Display.Do("mousedown", "1");

    public void Release() => Display.Do("mouseup", "1");

    public void Click(int x, int y) => Display.Do("mousemove", $"{x}", $"{y}", "click", "1");

    /// <summary>Positive is away from the user.</summary>
    public void Scroll(int notches) =>
        Display.Do("click", "--repeat", $"{Math.Abs(notches)}", "--delay", "1", notches > 0 ? "4" : "5");

    /// <summary>Taps keys by their X names, such as "Escape" or "ctrl+v".</summary>
    public void Tap(params string[] keys) => Display.Do(["key", .. keys]);

    public void Type(string text) => Display.Do("type", "--delay", "40", text);

    public void Resize(int width, int height) => Display.Do("windowsize", _window, $"{width}", $"{height}");

    public void SetMinimised(bool minimised)
    {
        using var manager = Manager();
        manager.SetMinimised(minimised);
    }

    /// <summary>Presses the title bar's close button.</summary>
    public void Close()
    {
        using var manager = Manager();
        manager.Close();
    }

    /// <summary>Waits until the screen passes a check, and leaves the last picture in artifacts/shots either way.</summary>
    public Texture Shoot(string name, Func<Texture, bool>? when = null)
    {
        var picture = Display.Capture();
        try
        {
            Game.WaitUntil(() => when?.Invoke(picture = Display.Capture()) ?? true, $"the picture '{name}'");
            return picture;
        }
        finally
        {
            File.WriteAllBytes(Path.Combine(Repository.Shots, name + ".png"), picture.EncodePng());
        }
    }

    /// <summary>Starts the game again on the same data folder, once the last run has ended.</summary>
    public void Restart()
    {
        Game.WaitForExit();
        Game.Dispose();
        Game = Launch();
    }

    public void Dispose()
    {
        Game.Dispose();
        Display.Dispose();
        _data.Dispose();
    }

    private GameProcess Launch()
    {
        var game = new GameProcess(Display.Name, ["--data-dir", _data.Path, .. _arguments]);
        try
        {
            var found = "";
            game.WaitUntil(() => (found = Display.Do("search", "--onlyvisible", "--name", "^Brinelle$")) != "", "the window");
            _window = found;
            Display.Do("windowmove", _window, "0", "0", "windowfocus", _window);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    private WindowManager Manager() => new(Display.Name, long.Parse(_window, CultureInfo.InvariantCulture));
}
