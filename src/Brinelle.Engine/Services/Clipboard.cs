namespace Brinelle.Engine.Services;

/// <summary>The system clipboard, or a private one until the host connects it.</summary>
public static class Clipboard
{
    private static string _private = "";
    private static Func<string?>? _read;
    private static Action<string>? _write;

    public static string Text
    {
        get => _read?.Invoke() ?? _private;
        set
        {
            _private = value;
            _write?.Invoke(value);
        }
    }

    public static void Connect(Func<string?> read, Action<string> write)
    {
        _read = read;
        _write = write;
    }
}
