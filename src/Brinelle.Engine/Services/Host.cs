namespace Brinelle.Engine.Services;

/// <summary>What the program around the engine provides: the desktop window in play, a stand-in in tests.</summary>
public sealed record Host
{
    private static Host? _current;

    public static Host Current
    {
        get => _current ?? throw new InvalidOperationException("The game loop has not been started.");
        internal set => _current = value;
    }

    public required string ContentFolder { get; init; }
    public required string DataFolder { get; init; }
    public TimeProvider Clock { get; init; } = TimeProvider.System;
    public long Seed { get; init; } = Environment.TickCount64;
    public DevicePlatform Platform { get; init; } = DevicePlatform.Phone;

    /// <summary>The assemblies, beside the engine's, whose components, assets and start-up hooks content may use.</summary>
    public IReadOnlyList<System.Reflection.Assembly> Assemblies { get; init; } = [];

    /// <summary>Launch options for the game to read by name, such as the server's address.</summary>
    public IReadOnlyDictionary<string, string> Options { get; init; } = new Dictionary<string, string>();

    /// <summary>How long quitting may wait for the last requests to get out.</summary>
    public TimeSpan QuitGrace { get; init; } = TimeSpan.FromSeconds(2);

    /// <summary>Shows a web page in the user's browser.</summary>
    public Action<Uri>? OpenUrl { get; init; }
}
