/*
 * Builds the Host that the game loop is created with, out of the parsed options, the claimed
 * profile and the server's address, and opens web addresses for the game.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Reflection;

namespace Brinelle.Desktop.Startup;

/// <summary>Tells the engine about the desktop it runs on.</summary>
internal static class DesktopHost
{
    /// <summary>The launch option under which the game finds the server's address.</summary>
    public const string ServerOption = "server";

    public static Host Create(LaunchOptions options, Profile profile, string? serverAddress)
    {
        // A copy, so that the options' own dictionary stays as parsed. A server address replaces
        // any "server" value given with --set; when offline, such a value stays.
        var settings = new Dictionary<string, string>(options.Settings);
        if (serverAddress is not null)
            settings[ServerOption] = serverAddress;

        return new Host
        {
            ContentFolder = Path.GetFullPath(options.ContentFolder),
            DataFolder = profile.Folder,
            Assemblies = [Assembly.Load("Brinelle.Game"), Assembly.Load("Brinelle.DevTools")],
            Options = settings,
            OpenUrl = OpenInBrowser,
        };
    }

    private static void OpenInBrowser(Uri address)
    {
        try
        {
            // The shell picks the program for the address. Start may give null when no new process
            // was needed, and Dispose releases only the handle.
            Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception)
        {
            Log.Warning($"No browser was found to open {address}");
        }
    }
}
