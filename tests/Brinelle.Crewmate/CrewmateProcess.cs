using System.Diagnostics;
using System.Reflection;
using System.Text.Json;

namespace Brinelle.Crewmate;

/// <summary>The test's end of a player's process: calls on the <see cref="ICrewmate"/> are carried out over there.</summary>
public class CrewmateProcess : DispatchProxy, IDisposable
{
    private readonly ScratchFolder _folder = new();
    private Process _process = null!;
    private Task<string> _complaints = null!;

    /// <summary>Returns at once; the first order waits for the game to have started.</summary>
    public static ICrewmate Start(string name, string server, bool olderUi = false)
    {
        var crewmate = Create<ICrewmate, CrewmateProcess>();
        ((CrewmateProcess)crewmate).Launch(name, server, olderUi);
        return crewmate;
    }

    /// <summary>Ends the process as a crash would.</summary>
    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _folder.Dispose();
        GC.SuppressFinalize(this);
    }

    protected override object? Invoke(MethodInfo? targetMethod, object?[]? args)
    {
        var order = new Order(targetMethod!.Name, [.. args!.Select(argument => JsonSerializer.SerializeToElement(argument))]);
        if (!_process.HasExited)
            _process.StandardInput.WriteLine(JsonSerializer.Serialize(order));

        var answer = _process.StandardOutput.ReadLine()
            ?? throw new InvalidOperationException($"The game ended at {order.Method}:\n{_complaints.GetAwaiter().GetResult()}");
        return targetMethod.ReturnType == typeof(void) ? null : JsonSerializer.Deserialize(answer, targetMethod.ReturnType);
    }

    private void Launch(string name, string server, bool olderUi)
    {
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        string[] arguments = [typeof(ICrewmate).Assembly.Location, name, server, .. olderUi ? ["older"] : Array.Empty<string>()];
        _process = Process.Start(new ProcessStartInfo(dotnet, arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,

            // A killed process cannot clear its scratch folders away, so they go inside ours.
            Environment = { ["TMPDIR"] = _folder.Path },
        })!;
        _complaints = _process.StandardError.ReadToEndAsync();
    }
}
