namespace Brinelle.Game.Core;

/// <summary>What a build is configured with, read from content/settings.json.</summary>
public sealed class BuildSettings
{
    /// <summary>Opens every save file and cloud copy ever written: changing it loses them all.</summary>
    public string savePassword = "";

    /// <summary>Names the backend to the platform account. Without it nobody is signed in to the backend.</summary>
    public string webClientId = "";

    public WebLinks links = new();
    public ChatSettings streamChat = new();

    private static BuildSettings? _current;

    public static BuildSettings Current => _current ??= ContentFiles.ReadJson("settings.json").As<BuildSettings>();
}
