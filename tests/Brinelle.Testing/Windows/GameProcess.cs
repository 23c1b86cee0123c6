using System.Diagnostics;

namespace Brinelle.Testing.Windows;

/// <summary>The real executable, which the referring project has beside it, running with its output collected.</summary>
public sealed class GameProcess : IDisposable
{
    /// <summary>Only ever waited out by a test that fails, so it can be generous to a busy machine.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly Process _process;
    private readonly List<string> _output = [];
    private readonly List<string> _complaints = [];

    /// <param name="display">The value for DISPLAY; null for none.</param>
    /// <param name="arguments">The command line.</param>
    public GameProcess(string? display, params string[] arguments)
    {
        // Tests started in the background ignore the interrupt signal, and the game would inherit that from them.
        var executable = Path.Combine(AppContext.BaseDirectory, "Brinelle.Desktop");
        var start = new ProcessStartInfo("env", ["--default-signal=INT", executable, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = null },
        };

        _process = new Process { StartInfo = start };
        _process.OutputDataReceived += (_, line) => Keep(_output, line.Data);
        _process.ErrorDataReceived += (_, line) => Keep(_complaints, line.Data);
        _process.Start();
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    /// <summary>The log so far.</summary>
    public string[] Output => Snapshot(_output);

    /// <summary>What went to the error stream.</summary>
    public string[] Complaints => Snapshot(_complaints);

    public long PeakResidentBytes
    {
        get
        {
            _process.Refresh();
            return _process.PeakWorkingSet64;
        }
    }

    public long ResidentBytes
    {
        get
        {
            _process.Refresh();
            return _process.WorkingSet64;
        }
    }

    public void WaitUntil(Func<bool> condition, string what)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            if (waited.Elapsed > Patience || (HasEnded() && !condition()))
                throw new TimeoutException(string.Join('\n', [$"Waited in vain for {what}.", .. Output, .. Complaints]));

            Thread.Sleep(50);
        }
    }

    public void WaitForLine(string containing) =>
        WaitUntil(() => Output.Any(line => line.Contains(containing, StringComparison.Ordinal)), $"the line '{containing}'");

    public int WaitForExit()
    {
        WaitUntil(HasEnded, "the game to end");
        return _process.ExitCode;
    }

    public void Send(int signal) => Signals.Send(_process, signal);

    /// <summary>
    /// Kills the process once a line with the text arrives, after a pause; it is watched as the line is read, not polled.
    /// The task ends with the kill.
    /// </summary>
    public Task KillOnLine(string containing, TimeSpan pause)
    {
        var killed = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        _process.OutputDataReceived += (_, line) =>
        {
            if (killed.Task.IsCompleted || line.Data?.Contains(containing, StringComparison.Ordinal) != true)
                return;

            Thread.Sleep(pause);
            if (!HasEnded())
                _process.Kill();

            killed.TrySetResult();
        };
        return killed.Task;
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }

    private static void Keep(List<string> lines, string? line)
    {
        lock (lines)
        {
            if (line is not null)
                lines.Add(line);
        }
    }

    private static string[] Snapshot(List<string> lines)
    {
        lock (lines)
            return [.. lines];
    }

    private bool HasEnded()
    {
        if (!_process.HasExited)
            return false;

        // This waits for the last lines of output too.
        _process.WaitForExit();
        return true;
    }
}
