/*
 * Checks how a running engine judges errors in the log. The tests name parts of messages through
 * ExpectErrors or AllowErrors, write with Log.Error, and then let the engine decide. Step throws
 * for an error that nobody named, and Dispose throws for an expected one that never came.
 */
namespace Brinelle.Engine.Tests.Scenes;

/// <summary>The guard that fails a test on an error in the log, and lets through only the errors that the test names.</summary>
public sealed class LoggedErrorTests
{
    [Fact]
    public void An_expected_error_passes_but_any_other_fails_the_step()
    {
        using var engine = new HeadlessEngine();
        engine.ExpectErrors("server away");

        Log.Error("The server away: retrying");
        engine.Step();
        Log.Error("A fish swam off the tank");

        Assert.Contains("A fish swam off", Assert.Throws<InvalidOperationException>(() => engine.Step()).Message);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void An_expected_error_that_never_came_fails_the_test(bool logged, bool fails)
    {
        // There is no using here, because Dispose is the call under test and its exception has to
        // be recorded.
        var engine = new HeadlessEngine();
        engine.ExpectErrors("server away");
        // This message is logged in neither row, so the row that passes also shows that an allowed
        // error may stay away.
        engine.AllowErrors("might happen");
        if (logged)
            Log.Error("The server away");

        var failure = Record.Exception(engine.Dispose);

        Assert.Equal(fails, failure is InvalidOperationException { Message: var message } && message.Contains("server away"));
    }

    [Fact]
    public void A_judge_of_the_tests_own_hears_of_unnamed_errors_in_place_of_a_failure()
    {
        using var engine = new HeadlessEngine();
        var judged = new List<string>();
        // With a judge set, the step below returns normally although "not named" matches no
        // allowed text.
        engine.ErrorJudge = entry => judged.Add(entry.Message);
        engine.AllowErrors("allowed");

        Log.Error("allowed here");
        Log.Error("not named");
        engine.Step();

        Assert.Equal(["not named"], judged);
    }

    [Fact]
    public void An_error_must_be_named()
    {
        using var engine = new HeadlessEngine();

        Assert.Throws<ArgumentException>(() => engine.ExpectErrors(""));
        Assert.Throws<ArgumentException>(() => engine.AllowErrors(""));
    }
}
