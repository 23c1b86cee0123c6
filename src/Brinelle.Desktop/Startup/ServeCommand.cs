/*
 * Declares the serve command and runs a GameServer under it until a signal asks for the end. The
 * command's action gathers the options into ServerOptions and calls Serve, which blocks its thread
 * while the server works. Start turns the failures expected at start-up into a LaunchException.
 */
using System.CommandLine;
using System.Data.Common;
using System.Net;
using System.Net.Sockets;
using Brinelle.Server.Hosting;

namespace Brinelle.Desktop.Startup;

/// <summary>Runs the server by itself, without a window, until it is told to stop.</summary>
internal static class ServeCommand
{
    /// <summary>
    /// The content folder is looked for only when the command runs, so declaring it can't fail a
    /// launch that doesn't serve.
    /// </summary>
    public static Command Create(Func<string> findContent)
    {
        var data = new Option<string>("--data-dir") { HelpName = "DIR", Description = "Keep its state in this folder." };
        var port = new Option<ushort>("--port")
        {
            Description = "0 takes any free port.",
            DefaultValueFactory = _ => GameServer.DefaultPort,
        };
        var listen = new Option<string>("--listen")
        {
            HelpName = "ADDRESS",
            Description = "The address to listen on. Games on other machines need an HTTPS proxy in front.",
            DefaultValueFactory = _ => IPAddress.Loopback.ToString(),
        };
        var noSamples = new Option<bool>("--no-samples") { Description = "Leave out the sample tanks." };
        var command = new Command("serve", "Run the server alone, for several players.") { data, port, listen, noSamples };

        command.SetAction(given =>
        {
            // Without --data-dir, this is the same state folder that the embedded server uses for
            // the user's profiles.
            var options = new ServerOptions(given.GetValue(data) ?? Path.Combine(Profile.Home, GameServerLink.FolderName))
            {
                ContentFolder = findContent(),
                WithSamples = !given.GetValue(noSamples),
                GivesMemoryBack = true,
            };
            Serve(options, given.GetRequiredValue(listen), given.GetValue(port));
        });
        return command;
    }

    private static void Serve(ServerOptions options, string address, int port)
    {
        // Registered before the server starts, so that a Ctrl-C during the start is remembered and
        // leads to an orderly stop straight after it.
        using var signals = new QuitSignals();
        var server = Start(options, address, port);
        Console.WriteLine(
            $"Serving on {server.Address}, with its state in {Path.GetFullPath(options.DataFolder)}. Ctrl-C stops it.");
        // The signal only sets a flag, so the stop comes about a tenth of a second after it at
        // most.
        while (!signals.Received)
            Thread.Sleep(TimeSpan.FromSeconds(0.1));

        // Waits for the server to finish closing, since the process may end once this returns.
        server.DisposeAsync().AsTask().GetAwaiter().GetResult();
    }

    private static GameServer Start(ServerOptions options, string address, int port)
    {
        try
        {
            // Parse takes numeric addresses only: "localhost" throws a FormatException, which
            // becomes the message below.
            return GameServer.StartAsync(options, GameServer.Listen(port, IPAddress.Parse(address))).GetAwaiter().GetResult();
        }
        catch (Exception failure) when (failure is SocketException or FormatException or IOException or InvalidDataException
            or UnauthorizedAccessException or DbException)
        {
            throw new LaunchException($"The server can't start on {address}:{port}: {failure.Message}");
        }
    }
}
