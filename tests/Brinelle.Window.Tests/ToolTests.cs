/*
 * Runs the developer tools as processes of their own on a virtual display and judges them by exit
 * code, printed lines and the pictures they leave. The retouching test calls the picture code
 * directly, without a process.
 */
using Brinelle.DevTools.Photos;
using Brinelle.Engine.Numerics;
using Brinelle.Engine.Rendering;
using Brinelle.Testing;
using Brinelle.Testing.Windows;

namespace Brinelle.Window.Tests;

public sealed class ToolTests : IDisposable
{
    private readonly ScratchFolder _output = new();

    public void Dispose() => _output.Dispose();

    [Fact]
    public void The_icon_tool_photographs_both_variants_and_leaves_the_players_folder_alone()
    {
        using var display = new VirtualDisplay();
        // A folder not yet made, so that its absence afterwards shows that the tool wrote nothing
        // there.
        var players = Path.Combine(_output.Path, "player");
        using var game = new GameProcess(
            display.Name, "--tool", "icons", "--set", "only=Clownfish", "--set", $"out={_output.Path}", "--data-dir", players);

        Assert.Equal(0, game.WaitForExit());
        Assert.False(Directory.Exists(players));
        Assert.InRange(ShareOfOrange("Clownfish.png"), 0.1, 0.5);
        Assert.InRange(ShareOfOrange("Clownfish Unique.png"), 0, 0.01);
    }

    [Theory]
    [InlineData("--tool list", 0, "icons")]
    [InlineData("--tool hammer", 1, "no tool 'hammer'")]
    [InlineData("--tool models --set folder=nowhere", 1, "The tool 'models' failed")]
    public void A_tool_ends_by_itself_and_says_how_it_went(string arguments, int exitCode, string message)
    {
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display.Name, arguments.Split(' '));

        Assert.Equal(exitCode, game.WaitForExit());
        // The message may come on either stream, so both are searched.
        Assert.Contains(game.Output.Concat(game.Complaints), line => line.Contains(message));
    }

    [Fact]
    public void Retouching_brightens_and_centres_on_the_alpha()
    {
        var picture = new Texture(8, 8) { [1, 6] = new Color32(0, 100, 250, 200) };

        Retouch.AdjustTone(picture, IconGenerator.Brightness, contrast: 0);
        var centred = Retouch.Centred(picture);

        // Brightness adds 38 to each colour channel, and 250 stops at 255; alpha stays 200. The
        // lone visible pixel moves from (1, 6) to the middle of the 8×8 picture.
        Assert.Equal(new Color32(38, 138, 255, 200), centred[4, 4]);
        Assert.Single(centred.Pixels, pixel => pixel.A > 0);
    }

    /// <summary>
    /// The share is of all pixels, transparent ones included, so a fish that fills little of its
    /// icon scores low.
    /// </summary>
    private double ShareOfOrange(string file) => Texture.Decode(File.ReadAllBytes(Path.Combine(_output.Path, file)))!.Pixels
        .Average(pixel => pixel is { A: 255, R: > 200, G: > 80 and < 190, B: < 110 } ? 1 : 0);
}
