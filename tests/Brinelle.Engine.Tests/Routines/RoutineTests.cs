/*
 * Checks when routines, waits, awaited tasks and tweens run relative to the frames of the main
 * loop. The tests start work on a probe or on the loop, move time on through the headless engine,
 * and compare what was written to the shared list of steps. The order of entries in that list is
 * the evidence, so extra entries break the tests.
 */
using Brinelle.Engine.Tests.Scenes;

namespace Brinelle.Engine.Tests.Routines;

public sealed class RoutineTests : IDisposable
{
    private readonly HeadlessEngine _engine = new();
    private readonly Probe _probe = new SceneObject().Add<Probe>();
    private readonly List<string> _steps = [];

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void A_routine_runs_at_once_nests_and_resumes_after_drawing()
    {
        _probe.StartRoutine(Outer());
        Assert.Equal(["outer", "inner"], _steps);

        // The null wait resumes before drawing. The outer routine then goes on in the same frame
        // to its own wait, which ends only after the draw callback.
        _engine.Loop.Step(0.01f, draw: () => _steps.Add("draw"));
        Assert.Equal(["outer", "inner", "next frame", "draw", "drawn"], _steps);

        IEnumerator Outer()
        {
            _steps.Add("outer");
            yield return Inner();
            yield return Wait.EndOfFrame;
            _steps.Add("drawn");
        }

        IEnumerator Inner()
        {
            _steps.Add("inner");
            yield return null;
            _steps.Add("next frame");
        }
    }

    [Theory]
    [InlineData("stop", true)]
    [InlineData("stop itself", true)]
    [InlineData("deactivate", true)]
    [InlineData("destroy", true)]
    [InlineData("disable", false)]
    public void What_ends_a_routine_runs_its_finally_blocks(string cause, bool ends)
    {
        Routine? routine = null;
        // StartRoutine runs the body up to its first yield before returning, so the variable is
        // already set when the body later calls Stop on it.
        routine = _probe.StartRoutine(Forever());
        Action? end = cause switch
        {
            "stop" => routine.Stop,
            "deactivate" => () => _probe.Owner.SetActive(false),
            "destroy" => _probe.DestroyNow,
            "disable" => () => _probe.Enabled = false,
            _ => null,
        };

        // Null for "stop itself", where the routine's own body does the stopping during the step.
        end?.Invoke();
        _engine.Step(2);

        Assert.Equal(ends, routine.IsDone);
        // A disabled probe's routine is still waiting, so its finally block has not run.
        Assert.Equal(ends ? 1 : 0, _steps.Count);

        IEnumerator Forever()
        {
            try
            {
                while (true)
                {
                    yield return null;
                    if (cause == "stop itself")
                        routine!.Stop();
                }
            }
            finally
            {
                _steps.Add("finally");
            }
        }
    }

    [Fact]
    public void Scaled_waits_and_repeats_follow_the_time_scale_and_real_ones_do_not()
    {
        // At half speed 1.1 real seconds are 0.55 scaled ones, enough for the ticks at 0.25 and
        // 0.5. After 2.1 real seconds the scaled time is 1.05, which gives four ticks and ends the
        // scaled delay.
        Time.Scale = 0.5f;
        var (scaled, real) = (MainLoop.Delay(1f), MainLoop.RealDelay(1f));
        _probe.Repeat(0.25f, 0.25f, () => _steps.Add("tick"));

        _engine.Run(1.1f);
        Assert.Equal((false, true, 2), (scaled.IsCompleted, real.IsCompleted, _steps.Count));
        _engine.Run(1f);
        Assert.Equal((true, 4), (scaled.IsCompleted, _steps.Count));
    }

    [Fact]
    public void An_awaited_task_resumes_on_the_loop_and_never_inside_the_call_that_completes_it()
    {
        var signal = MainLoop.NewCompletion();
        var thread = 0;
        Follow().Forget();

        signal.SetResult();
        // Still empty: completing the task only queues the continuation, and the next step runs
        // it.
        Assert.Empty(_steps);
        _engine.Step();
        Assert.Equal(["resumed"], _steps);

        // The second await finishes on a pool thread, so the loop is pumped until the continuation
        // has come back to this thread. The limit keeps a failure from hanging the run.
        Assert.True(MainLoop.PumpUntil(() => thread != 0, TimeSpan.FromSeconds(30)));
        Assert.Equal(Environment.CurrentManagedThreadId, thread);

        async Task Follow()
        {
            await signal.Task;
            _steps.Add("resumed");
            await Task.Run(() => Thread.Sleep(5));
            thread = Environment.CurrentManagedThreadId;
        }
    }

    [Fact]
    public void A_time_limit_tells_a_task_that_ended_from_one_that_did_not()
    {
        Assert.True(_engine.Await(MainLoop.Within(2f, MainLoop.Delay(1f))));
        Assert.False(_engine.Await(MainLoop.Within(1f, MainLoop.Delay(2f))));
    }

    [Fact]
    public void A_tween_lands_exactly_and_ends_silently_with_its_target()
    {
        var doomed = new SceneObject();
        // OutBack overshoots its goal on the way, which makes the exact landing worth checking.
        _probe.Owner.TweenPosition(Vector3.One, 1f).WithEase(Ease.OutBack).OnComplete(() => _steps.Add("arrived"));
        doomed.TweenPosition(Vector3.One, 1f).OnComplete(() => _steps.Add("never"));
        // Destroyed halfway through its tween, so the completion callback must not run.
        doomed.Destroy(0.5f);

        _engine.Run(1.1f);

        Assert.Equal(Vector3.One, _probe.Owner.Position);
        Assert.Equal(["arrived"], _steps);
    }

    [Fact]
    public void Every_easing_curve_leaves_from_0_and_arrives_at_1() => Assert.All(Enum.GetValues<Ease>(), ease =>
    {
        // Sampled just inside the ends, so a curve that is right only at exactly 0 and 1 would
        // fail.
        Assert.Equal(0f, ease.Apply(1e-5f), 0.01f);
        Assert.Equal(1f, ease.Apply(1f - 1e-5f), 0.01f);
    });
}
