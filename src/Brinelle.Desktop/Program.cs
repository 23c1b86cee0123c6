using System.Runtime;
using Brinelle.DevTools;
using Brinelle.Game.Cloud;

namespace Brinelle.Desktop;

/// <summary>The executable's way in, and its way out when the game can't start.</summary>
internal static class Program
{
    private const int Failure = 1;

    /// <summary>Ends the process with one message, from where no exception can be thrown.</summary>
    public static void Abort(string message) => Environment.Exit(Refuse(message));

    private static int Main(string[] arguments)
    {
        PrivateFolder.KeepNewFilesPrivate();
        try
        {
            return LaunchOptions.Run(arguments, options => options.Tool is null ? Play(options) : RunTool(options));
        }
        catch (Exception failure) when (failure is LaunchException or ContentException)
        {
            return Refuse(failure.Message);
        }
    }

    /// <summary>
    /// Tools force states that must never be saved over a player's game, so they get a data folder of their own.
    /// </summary>
    private static int RunTool(LaunchOptions options)
    {
        if (options.Tool == "list")
        {
            Console.WriteLine(Toolbox.Listing);
            return 0;
        }

        var tool = Toolbox.Find(options.Tool!)
            ?? throw new LaunchException($"There is no tool '{options.Tool}'. Try --tool list.");
        var scratch = Directory.CreateTempSubdirectory("brinelle-tool-");
        try
        {
            using var run = new ToolRun(tool);
            var keptSave = tool.KeepsSave ? options.DataFolder : null;
            options = options with
            {
                DataFolder = tool.UsesAccount ? options.DataFolder : keptSave ?? scratch.FullName,
                Scene = tool.Scene,
                Settings = tool.Settings.UnionBy(options.Settings, setting => setting.Key).ToDictionary(),
            };
            Play(options, run.Begin, tool.UsesAccount ? scratch.FullName : null);
            return run.Succeeded ? 0 : Refuse($"The tool '{tool.Name}' failed.");
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }

    /// <summary>The profile's account in another folder, where its save is out of reach.</summary>
    private static Host BorrowAccount(Host host, string folder)
    {
        AccountFile.LoadOrCreate(host.DataFolder).Write(folder);
        return host with { DataFolder = folder };
    }

    private static int Play(LaunchOptions options, Action? started = null, string? otherSaveFolder = null)
    {
        using var signals = new QuitSignals();
        using var profile = Profile.Claim(options);
        CompileAhead(profile);
        using var content = new ContentWatch();
        using var log = new LogFile(profile.Folder, content);
        using var server = new GameServerLink(options, profile);
        using var window = new GameWindow();
        using var sound = SoundDevice.Open();
        var host = DesktopHost.Create(options, profile, server.Address);
        using var loop = new GameLoop(otherSaveFolder is null ? host : BorrowAccount(host, otherSaveFolder));

        var runner = new FrameRunner(window, loop);
        loop.Start(options.Scene);
        started?.Invoke();
        try
        {
            while (content.Fault is null && !signals.Received && !window.CloseRequested && !App.QuitRequested)
                runner.RunFrame();
        }
        finally
        {
            // A game that started on half of its content must not save over a whole one.
            if (content.Fault is null)
                loop.Quit();
        }

        return content.Fault is { } fault ? Refuse(fault.Message) : 0;
    }

    /// <summary>Has another core compile the code that the last launch needed, before this one asks for it.</summary>
    private static void CompileAhead(Profile profile)
    {
        ProfileOptimization.SetProfileRoot(profile.Folder);
        ProfileOptimization.StartProfile("launch.jit");
    }

    private static int Refuse(string message)
    {
        Console.Error.WriteLine(message);
        return Failure;
    }
}
