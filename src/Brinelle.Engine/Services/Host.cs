namespace Brinelle.Engine.Services;

/// <summary>What the program around the engine provides: the desktop window in play, a stand-in in tests.</summary>
public sealed record Host
{
    private static Host? _current;

    /// <summary>How deep this thread is in reading stored records back.</summary>
    [ThreadStatic] private static int _readingBack;

    /// <summary>The host of the running game loop.</summary>
    public static Host Current
    {
        get => _current ?? throw new InvalidOperationException("The game loop has not been started.");
        internal set => _current = value;
    }

    /// <summary>Where the game's packaged files are.</summary>
    public required string ContentFolder { get; init; }

    /// <summary>Where the player's save, log and preferences go.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The device's wall clock, time zone and monotonic timer; a stepped one in tests.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Starts the engine's random numbers, so that a test can repeat a run.</summary>
    public long Seed { get; init; } = Environment.TickCount64;

    /// <summary>Makes the ids of new records: random ones in play, the same ones in every run of a test.</summary>
    public Func<Guid> NewId { get; init; } = Guid.NewGuid;

    /// <summary>
    /// A new id from the running host, or a random one where no game loop has started. A record that is being read back
    /// draws nothing from the host: its stored id replaces whatever it was made with, and a drawn one would shift every
    /// id after it. It still gets a unique one, should its stored form lack an id.
    /// </summary>
    public static Guid MakeId()
    {
        if (_readingBack > 0)
            return Guid.NewGuid();

        return _current is { } host ? host.NewId() : Guid.NewGuid();
    }

    /// <summary>Whether this thread is reading stored records back, whose stored values replace their first ones.</summary>
    public static bool IsReadingBack => _readingBack > 0;

    /// <summary>
    /// Until it is disposed, the records that this thread makes are read back, and draw no ids: from the save, or from a
    /// server's reply.
    /// </summary>
    public static ReadBackScope ReadingBack()
    {
        _readingBack++;
        return default;
    }

    /// <summary>The kind of device that the game is to believe it runs on.</summary>
    public DevicePlatform Platform { get; init; } = DevicePlatform.Phone;

    /// <summary>The assemblies, beside the engine's, whose components, assets and start-up hooks content may use.</summary>
    public IReadOnlyList<System.Reflection.Assembly> Assemblies { get; init; } = [];

    /// <summary>Launch options for the game to read by name, such as the server's address.</summary>
    public IReadOnlyDictionary<string, string> Options { get; init; } = new Dictionary<string, string>();

    /// <summary>How long quitting may wait for the last requests to get out.</summary>
    public TimeSpan QuitGrace { get; init; } = TimeSpan.FromSeconds(2);

    /// <summary>Shows a web page in the user's browser.</summary>
    public Action<Uri>? OpenUrl { get; init; }

    /// <summary>Ends a <see cref="ReadingBack"/>.</summary>
    public readonly ref struct ReadBackScope
    {
        /// <summary>The reading back is over, unless an outer one goes on.</summary>
        public void Dispose() => _readingBack--;
    }
}
