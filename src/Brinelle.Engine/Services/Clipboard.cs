namespace Brinelle.Engine.Services;

/// <summary>The system clipboard, or a private one until the host connects it.</summary>
public static class Clipboard
{
    private static string _private = "";
    private static Func<string?>? _read;
    private static Action<string>? _write;

    /// <summary>What was last copied, here or, once connected, in any program.</summary>
    public static string Text
    {
        get => _read?.Invoke() ?? _private;
        set
        {
            _private = value;
            _write?.Invoke(value);
        }
    }

    /// <summary>For the host: hands reading and writing to the system's clipboard.</summary>
    public static void Connect(Func<string?> read, Action<string> write)
    {
        _read = read;
        _write = write;
    }
}
