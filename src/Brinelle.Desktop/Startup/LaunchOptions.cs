/*
 * Turns the command line into a LaunchOptions record and hands it to the caller's play function,
 * whose result becomes the exit code. Run declares the options and parses; the record is built
 * only when the parsed command is invoked, so the checks on the profile's name and the server's
 * address run then. Parse errors and failed checks alike leave as a LaunchException, which Program
 * prints. The serve command has an action of its own and doesn't reach play.
 */
using System.CommandLine;
using Brinelle.Engine.Scenes;
using Brinelle.Game.OlderUi;

namespace Brinelle.Desktop.Startup;

/// <summary>What the command line asked for.</summary>
internal sealed record LaunchOptions(string Profile, string? DataFolder, string ContentFolder, Uri? Server, string Scene)
{
    /// <summary>
    /// Written in the NAME=VALUE form of --set, so that Pairs can read both together.
    /// </summary>
    private static readonly string[] OlderUiSettings = [$"{World.VariantOption}={OlderInterface.Variant}"];

    /// <summary>Names and values for the game to read, from <c>--set</c>.</summary>
    public IReadOnlyDictionary<string, string> Settings { get; init; } = new Dictionary<string, string>();

    /// <summary>The developer tool to run in place of the game, from <c>--tool</c>.</summary>
    public string? Tool { get; init; }

    /// <summary>Play without any server, from <c>--offline</c>.</summary>
    public bool Offline { get; init; }

    /// <summary>
    /// Parses the arguments and plays with them, or answers <c>--help</c> and <c>--version</c>. Gives the exit code.
    /// </summary>
    public static int Run(string[] arguments, Func<LaunchOptions, int> play)
    {
        var profile = Text("--profile", "NAME", "Play as another player, with a save of their own.");
        var data = Text("--data-dir", "DIR", "Keep the save in this folder, with a server of its own.");
        var server = Text("--server", "URL", "Use this server in place of the built-in one.");
        var scene = Text("--scene", "NAME", "Start in another scene of the content folder.");
        var content = Text("--content", "DIR", "Read content from this folder.");
        var tool = Text("--tool", "NAME", "Run a developer tool; 'list' names them.");
        var settings = new Option<string[]>("--set") { HelpName = "NAME=VALUE", Description = "Pass an option to the game." };
        var offline = new Option<bool>("--offline") { Description = "Play without a server." };
        var olderUi = new Option<bool>("--older-ui") { Description = "Play with the older canvas interface." };
        var command = new RootCommand("Brinelle: keep fish, and sail out to catch more.")
        {
            profile, data, server, offline, olderUi, scene, content, tool, settings, ServeCommand.Create(FindContent),
        };

        // Runs inside Invoke below. An option left out gives null, which the fallbacks rely on; an
        // empty --data-dir counts as left out too, so the profile's own folder is used.
        command.SetAction(given => play(new LaunchOptions(
            ProfileName(given.GetValue(profile) ?? "default"),
            given.GetValue(data) is { Length: > 0 } folder ? folder : null,
            given.GetValue(content) ?? FindContent(),
            ServerAddress(given.GetValue(server)),
            given.GetValue(scene) ?? "Aquarium")
        {
            // The older interface's setting comes last, so it wins over a --set of the same name.
            Settings = Pairs([.. given.GetValue(settings) ?? [], .. given.GetValue(olderUi) ? OlderUiSettings : []]),
            Offline = given.GetValue(offline),
            Tool = given.GetValue(tool),
        }));

        var parsed = command.Parse(arguments);
        // Only the first error is reported. Checking before Invoke keeps the library from printing
        // the errors and the help text itself.
        if (parsed.Errors is [var error, ..])
            throw new LaunchException($"{error.Message} Try --help.");

        // Signals are left to the game, which saves before it ends.
        var handsOff = new InvocationConfiguration { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null };
        // With the library's exception handler off, a LaunchException or ContentException thrown
        // by the action reaches Program.Main, which prints its message and returns the failure
        // code.
        return parsed.Invoke(handsOff);
    }

    private static Option<string> Text(string name, string value, string description) =>
        new(name) { HelpName = value, Description = description };

    /// <summary>The name becomes a folder, so it mustn't be able to name one elsewhere.</summary>
    private static string ProfileName(string name) =>
        name.Length > 0 && name.All(letter => char.IsLetterOrDigit(letter) || letter is '-' or '_')
            ? name
            : throw new LaunchException($"'{name}' can't be a profile's name: use letters, digits, - and _.");

    /// <summary>
    /// Null means that no server was named, and GameServerLink then hosts one unless --offline was
    /// given. An empty text isn't null, so it goes through the check.
    /// </summary>
    private static Uri? ServerAddress(string? text)
    {
        if (text is null)
            return null;

        return Http.IsAllowed(text, out var address)
            ? address
            : throw new LaunchException($"'{text}' is not a server's address: use https://, or http:// for this machine.");
    }

    private static Dictionary<string, string> Pairs(string[] texts)
    {
        var pairs = new Dictionary<string, string>();
        // Splits at the first equals sign only: "a=b=c" sets a to "b=c", "a=" sets it to an empty
        // text, and a bare "a" sets it to "true". A repeated name keeps its last value.
        foreach (var parts in texts.Select(text => text.Split('=', 2)))
            pairs[parts[0]] = parts.Length > 1 ? parts[1] : "true";
        return pairs;
    }

    /// <summary>Beside the executable once packaged; some folders up in a checkout.</summary>
    private static string FindContent()
    {
        // Climbs from the executable's folder to the root and takes the nearest match. Looking for
        // content/scenes passes over an unrelated folder that is merely called content.
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (Directory.Exists(Path.Combine(folder.FullName, "content", "scenes")))
                return Path.Combine(folder.FullName, "content");
        }

        throw new LaunchException("The content folder can't be found. Name it with --content DIR.");
    }
}
