/*
 * Starts the real game in ways that must fail, and checks that it ends with exit code 1 and a
 * single complaint naming the cause. Each test prepares one fault and passes the command line to
 * AssertRefused, which runs the process and judges it. The data folder is new for each case,
 * because xUnit builds a new instance every time, while the stage content is shared by the class.
 */
using Brinelle.Testing;
using Brinelle.Testing.Windows;

namespace Brinelle.Window.Tests;

public sealed class BadStartTests(StageContent stage) : IClassFixture<StageContent>, IDisposable
{
    private readonly ScratchFolder _data = new();

    /// <summary>
    /// No case has a display, so a bad argument has to be reported instead of the missing display.
    /// The empty string splits into no words and leaves the display as the only fault.
    /// </summary>
    [Theory]
    [InlineData("", "no display")]
    [InlineData("--frobnicate", "--frobnicate")]
    [InlineData("--profile ../other", "profile's name")]
    [InlineData("--server nowhere", "server's address")]
    public void A_bad_command_line_or_a_missing_display_is_explained(string arguments, string message) =>
        AssertRefused(null, ["--data-dir", _data.Path, .. arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries)], message);

    [Fact]
    public void A_display_without_OpenGL_is_explained()
    {
        using var display = new VirtualDisplay(hasOpenGl: false);
        AssertRefused(display.Name, ["--data-dir", _data.Path], "OpenGL 3.3");
    }

    [Fact]
    public void An_unwritable_data_folder_is_explained()
    {
        // A plain file stands where the path needs a folder, so "file/below" can't be created
        // whatever rights the user has.
        _data.Write("file", "");
        AssertRefused(null, ["--data-dir", Path.Combine(_data.Path, "file", "below")], "can't be written to");
    }

    [Fact]
    public void A_profile_in_use_is_left_alone()
    {
        using var first = stage.Open();
        // The second game gets the folder that the first still holds. The first run's line must
        // survive in the log afterwards.
        AssertRefused(first.Display.Name, ["--data-dir", first.DataFolder], "already in use");
        Assert.Contains("[Probe] started", File.ReadAllText(Path.Combine(first.DataFolder, "game.log")));
    }

    [Theory]
    [InlineData("Broken", "scenes/Broken/scene.json:1:70: objects[0].components[0].feildOfView")]
    [InlineData("Absent", "scenes/Absent")]
    public void Broken_content_is_named(string scene, string message)
    {
        using var display = new VirtualDisplay();
        AssertRefused(display.Name, ["--data-dir", _data.Path, .. stage.Arguments(scene)], message);
    }

    [Theory]
    [InlineData("catalog/FishTypes/Damaged.json", "{ \"type\": ", "catalog/FishTypes/Damaged.json")]
    [InlineData("settings.json", "{ \"savePassword\": ", "content/settings.json")]
    [InlineData("text/strings.csv", "{ \"not\": \"a table\" }", "content/text/strings.csv")]
    [InlineData("text/strings.csv", "key,en,de\nui_oops,\"Oops!,Hoppla!\n", "content/text/strings.csv:2")]
    [InlineData("text/sprites.json", "[\"coin\", ", "content/text/sprites.json")]
    public void A_broken_file_that_the_game_reads_as_it_starts_is_named(string file, string text, string message)
    {
        using var content = new ScratchFolder();
        // The damage is done to a copy, so the repository's content stays whole.
        content.CopyFrom(Repository.Content);
        content.Write(file, text);
        using var display = new VirtualDisplay();

        var output = AssertRefused(display.Name, ["--data-dir", _data.Path, "--content", content.Path], message);
        Assert.DoesNotContain(output, line => line.StartsWith("Exception:") || line.StartsWith("Warning:"));
    }

    public void Dispose() => _data.Dispose();

    /// <returns>What the game wrote to the terminal besides the refusal.</returns>
    private static string[] AssertRefused(string? display, string[] arguments, string message)
    {
        using var game = new GameProcess(display, arguments);
        // Waiting for the exit also drains both streams, so it must come before the complaints are
        // read.
        Assert.Equal(1, game.WaitForExit());
        Assert.Contains(message, Assert.Single(game.Complaints));
        // A line that starts like this belongs to a .NET stack trace.
        Assert.DoesNotContain(game.Output, line => line.StartsWith("   at "));
        return game.Output;
    }
}
