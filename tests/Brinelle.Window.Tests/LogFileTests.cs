/*
 * Starts and stops the log repeatedly in a scratch folder and checks how earlier logs move back by
 * one name at each start.
 */
using Brinelle.Desktop.Startup;
using Brinelle.Engine.Services;
using Brinelle.Testing;

namespace Brinelle.Window.Tests;

public sealed class LogFileTests : IDisposable
{
    private readonly ScratchFolder _data = new();

    public void Dispose() => _data.Dispose();

    [Fact]
    public void A_start_keeps_the_log_of_the_run_that_was_killed_and_of_a_few_before_it_beside_its_own()
    {
        // A killed run leaves its log as it stood, unclosed.
        _data.Write("game.log", "the run that was killed\n");

        Run("run 1");
        Assert.Equal("the run that was killed", ReadRun(1));
        Assert.Equal("run 1", ReadRun(0));

        // Two more runs than are kept push out both the killed run's log and run 1: with 3 kept, 5
        // runs leave runs 5 to 2.
        int runs = LogFile.KeptRuns + 2;
        for (int run = 2; run <= runs; run++)
            Run($"run {run}");

        for (int runsBefore = 0; runsBefore <= LogFile.KeptRuns; runsBefore++)
            Assert.Equal($"run {runs - runsBefore}", ReadRun(runsBefore));

        // The extra one is the current log.
        Assert.Equal(LogFile.KeptRuns + 1, Directory.GetFiles(_data.Path).Length);
    }

    /// <summary>
    /// Both are disposed on return, the log first, so the file can be read or moved afterwards.
    /// </summary>
    private void Run(string line)
    {
        using var content = new ContentWatch();
        using var log = new LogFile(_data.Path, content);
        Log.Info(line);
    }

    private string ReadRun(int runsBefore) => File.ReadAllText(Path.Combine(_data.Path, LogFile.NameOf(runsBefore))).Trim();
}
