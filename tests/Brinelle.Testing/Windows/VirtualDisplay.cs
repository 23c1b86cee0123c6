using System.Buffers.Binary;
using System.Diagnostics;
using Brinelle.Engine.Numerics;
using Brinelle.Engine.Rendering;

namespace Brinelle.Testing.Windows;

/// <summary>
/// An X server of its own, without a screen, whose pixels can be read and whose pointer and keys can be worked.
/// </summary>
public sealed class VirtualDisplay : IDisposable
{
    // Where the server's screen dump keeps these numbers.
    private const int HeaderSizeAt = 0;
    private const int BytesPerRowAt = 48;
    private const int PaletteCountAt = 76;
    private const int PaletteEntrySize = 12;

    private readonly ScratchFolder _screen = new();
    private readonly Process _server;

    public VirtualDisplay(int width = 1280, int height = 720, bool hasOpenGl = true)
    {
        (Width, Height) = (width, height);
        string[] arguments =
        [
            "-displayfd", "1", "-noreset", "-screen", "0", $"{width}x{height}x24", "-fbdir", _screen.Path,
            hasOpenGl ? "+extension" : "-extension", "GLX",
        ];
        var start = new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        _server = Process.Start(start)!;
        Name = ":" + (_server.StandardOutput.ReadLine() ?? throw new IOException(_server.StandardError.ReadToEnd()));
    }

    /// <summary>The value for DISPLAY.</summary>
    public string Name { get; }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Runs xdotool with these words, and gives what it printed.</summary>
    public string Do(params string[] words)
    {
        var start = new ProcessStartInfo("xdotool", words) { RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = Name;
        using var tool = Process.Start(start)!;
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Trim();
    }

    public Texture Capture()
    {
        var dump = File.ReadAllBytes(Path.Combine(_screen.Path, "Xvfb_screen0"));
        var first = Number(HeaderSizeAt) + Number(PaletteCountAt) * PaletteEntrySize;
        var rowSize = Number(BytesPerRowAt);
        var picture = new Texture(Width, Height);
        for (var i = 0; i < picture.Pixels.Length; i++)
        {
            var at = first + i / Width * rowSize + i % Width * 4;
            picture.Pixels[i] = new Color32(dump[at + 2], dump[at + 1], dump[at]);
        }

        return picture;

        int Number(int at) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(at));
    }

    public void Dispose()
    {
        // Asked to end, it clears away its socket and lock; killed, it would leave them.
        Signals.Send(_server, Signals.Terminate);
        _server.WaitForExit();
        _server.Dispose();
        _screen.Dispose();
    }
}
