namespace Brinelle.Desktop;

/// <summary>The executable's way in, and its way out when the game can't start.</summary>
internal static class Program
{
    private const int Failure = 1;

    /// <summary>Ends the process with one message, from where no exception can be thrown.</summary>
    public static void Abort(string message) => Environment.Exit(Refuse(message));

    private static int Main(string[] arguments)
    {
        try
        {
            return LaunchOptions.Run(arguments, Play);
        }
        catch (Exception failure) when (failure is LaunchException or ContentException)
        {
            return Refuse(failure.Message);
        }
    }

    private static int Play(LaunchOptions options)
    {
        using var signals = new QuitSignals();
        using var profile = Profile.Claim(options);
        using var log = new LogFile(profile.Folder);
        using var window = new GameWindow();
        using var sound = SoundDevice.Open();
        using var loop = new GameLoop(DesktopHost.Create(options, profile));

        var runner = new FrameRunner(window, loop);
        loop.Start(options.Scene);
        try
        {
            while (!signals.Received && !window.CloseRequested && !App.QuitRequested)
                runner.RunFrame();
        }
        finally
        {
            loop.Quit();
        }

        return 0;
    }

    private static int Refuse(string message)
    {
        Console.Error.WriteLine(message);
        return Failure;
    }
}
