using Brinelle.Engine.Rendering;
using Brinelle.Testing;
using Brinelle.Testing.Windows;

namespace Brinelle.Window.Tests;

/// <summary>Runs a capture tool in the real window on a display of its own, into a folder of its own.</summary>
public abstract class CaptureRun : IDisposable
{
    /// <summary>Far more than a flat or cleared screen has, and far fewer than the tank alone.</summary>
    private const int LeastColours = 500;

    private readonly VirtualDisplay _display = new();

    protected ScratchFolder Output { get; } = new();

    protected string DisplayName => _display.Name;

    public void Dispose()
    {
        _display.Dispose();
        Output.Dispose();
    }

    protected void RunToItsEnd(string tool, string options, string[] files, int exitCode = 0)
    {
        string[] settings = [.. options.Split(' '), "settle=0.1", $"out={Output.Path}"];
        using var game =
            new GameProcess(_display.Name, ["--tool", tool, .. settings.SelectMany(pair => new[] { "--set", pair })]);

        // Patience starts anew with each file, so a busy machine is only slow.
        foreach (var file in files)
            game.WaitUntil(() => File.Exists(Path.Combine(Output.Path, file)), file);

        Assert.True(game.WaitForExit() == exitCode, string.Join('\n', game.Output));
    }

    /// <summary>Runs the tool to its end and finds each picture that it names, none of them blank.</summary>
    protected void RunAndLookAtThePictures(string tool, string options, string expected)
    {
        RunToItsEnd(tool, options, [.. expected.Split(' ').Select(name => name + ".png")]);

        Assert.All(Directory.GetFiles(Output.Path), file => Assert.True(
            Texture.Decode(File.ReadAllBytes(file))!.Pixels.Distinct().Skip(LeastColours).Any(), $"{file} is blank."));
    }
}
