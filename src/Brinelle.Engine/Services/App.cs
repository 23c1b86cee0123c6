namespace Brinelle.Engine.Services;

/// <summary>The running application: who it is, where it keeps its data, and how it ends.</summary>
public static class App
{
    /// <summary>As players read it.</summary>
    public const string Name = "Brinelle";

    /// <summary>Names the game to platforms and services.</summary>
    public const string Identifier = "org.brinelle.game";

    /// <summary>What the game reports as its device's model.</summary>
    public const string DeviceModel = "Desktop";

    /// <summary>Raised once, after every component has been told that the application quits.</summary>
    public static event Action? Quitting;

    /// <summary>Major, minor and patch of the engine's build.</summary>
    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    /// <summary>Where the player's save, log and preferences live.</summary>
    public static string DataFolder => Host.Current.DataFolder;

    /// <summary>The kind of device that the host says the game runs on.</summary>
    public static DevicePlatform Platform => Host.Current.Platform;

    /// <summary>A phone of any kind.</summary>
    public static bool IsMobile => Platform != DevicePlatform.Desktop;

    /// <summary>An Android phone.</summary>
    public static bool IsAndroid => Platform == DevicePlatform.Android;

    /// <summary>While the host has the game in the background, as a phone does.</summary>
    public static bool IsPaused { get; internal set; }

    /// <summary>Whether the application is in the foreground; false while it is paused.</summary>
    public static bool HasFocus { get; internal set; } = true;

    /// <summary>Set by <see cref="Quit"/>, for the host to end the loop.</summary>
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
