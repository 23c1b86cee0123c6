namespace Brinelle.Engine.Services;

/// <summary>The running application: who it is, where it keeps its data, and how it ends.</summary>
public static class App
{
    public const string Name = "Brinelle";
    public const string Identifier = "org.brinelle.game";
    public const string DeviceModel = "Desktop";

    /// <summary>Raised once, after every component has been told that the application quits.</summary>
    public static event Action? Quitting;

    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);
    public static string DataFolder => Host.Current.DataFolder;
    public static DevicePlatform Platform => Host.Current.Platform;
    public static bool IsMobile => Platform != DevicePlatform.Desktop;
    public static bool IsAndroid => Platform == DevicePlatform.Android;
    public static bool IsPaused { get; internal set; }
    public static bool HasFocus { get; internal set; } = true;
    public static bool QuitRequested { get; private set; }

    /// <summary>Asks the host to take the quit path once this frame is over.</summary>
    public static void Quit() => QuitRequested = true;

    /// <summary>Opens a web or mail address; anything else could start a program, and is refused.</summary>
    public static void OpenUrl(string? url)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "https" or "http" or "mailto")
            Host.Current.OpenUrl?.Invoke(address);
        else
            Log.Warning($"[App] Not a web address: '{url}'");
    }

    internal static void RaiseQuitting() => Log.Guard(Quitting);
}
