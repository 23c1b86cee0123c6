using System.Diagnostics;

namespace Brinelle.Engine.Routines;

/// <summary>Tasks on the main loop. Code that awaits there resumes there, at the start of a frame.</summary>
public static class MainLoop
{
    private static readonly List<(Wait Wait, TaskCompletionSource Done, CancellationToken Cancellation)> Waiting = [];
    private static MainLoopContext _context = new();

    /// <summary>Runs a callback on the main loop, soon. Any thread may call this.</summary>
    public static void Post(Action callback) => _context.Post(state => ((Action)state!)(), callback);

    /// <summary>
    /// A completion source whose waiters are posted to the loop, never resumed inside the call that completes it.
    /// </summary>
    public static TaskCompletionSource<T> NewCompletion<T>() => new(TaskCreationOptions.RunContinuationsAsynchronously);

    /// <inheritdoc cref="NewCompletion{T}"/>
    public static TaskCompletionSource NewCompletion() => new(TaskCreationOptions.RunContinuationsAsynchronously);

    /// <summary>Turns an operation that calls back when it is done into a task.</summary>
    public static Task FromCallback(Action<Action> start)
    {
        var done = NewCompletion();
        start(() => done.TrySetResult());
        return done.Task;
    }

    /// <inheritdoc cref="FromCallback"/>
    public static Task<T> FromCallback<T>(Action<Action<T>> start)
    {
        var done = NewCompletion<T>();
        start(result => done.TrySetResult(result));
        return done.Task;
    }

    /// <summary>Ends in the next frame.</summary>
    public static Task NextFrame(CancellationToken cancellation = default) => For(Wait.Frames(1), cancellation);

    /// <summary>Scaled seconds.</summary>
    public static Task Delay(float seconds, CancellationToken cancellation = default) => For(Wait.Seconds(seconds), cancellation);

    /// <summary>Real seconds, which go on while the game's time is slowed or stopped.</summary>
    public static Task RealDelay(float seconds, CancellationToken cancellation = default) =>
        For(Wait.RealSeconds(seconds), cancellation);

    /// <summary>Ends in the first frame, from the next one on, in which the condition holds.</summary>
    public static Task Until(Func<bool> condition, CancellationToken cancellation = default) =>
        For(Wait.Until(condition), cancellation);

    /// <summary>Awaits anything that a routine could: a wait, a routine or a tween.</summary>
    public static Task For(Wait wait, CancellationToken cancellation = default)
    {
        var done = NewCompletion();
        Waiting.Add((wait, done, cancellation));
        return done.Task;
    }

    /// <summary>True when the task ended within the real seconds given. A late task is left running.</summary>
    public static async Task<bool> Within(float seconds, Task task)
    {
        var deadline = Wait.RealSeconds(seconds);
        if (!task.IsCompleted)
            await Until(() => task.IsCompleted || deadline.IsDone);

        if (!task.IsCompleted)
            return false;

        await task;
        return true;
    }

    /// <summary>Lets a task run unattended; a failure is logged, a cancellation is not.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
        }
        catch (Exception exception)
        {
            Log.Exception(exception, "a task");
        }
    }

    /// <summary>Blocks, running posted work, until a condition holds. For the quit path, where no frame will follow.</summary>
    public static bool PumpUntil(Func<bool> condition, TimeSpan limit)
    {
        var elapsed = Stopwatch.StartNew();
        for (_context.Drain(); !condition(); _context.Drain())
        {
            if (elapsed.Elapsed > limit)
                return false;

            Thread.Sleep(1);
        }

        return true;
    }

    internal static void Install()
    {
        _context = new MainLoopContext();
        SynchronizationContext.SetSynchronizationContext(_context);
    }

    internal static void RunFrame()
    {
        for (int i = 0, count = Waiting.Count; i < count; i++)
            Settle(Waiting[i].Wait, Waiting[i].Done, Waiting[i].Cancellation);

        Waiting.RemoveAll(entry => entry.Done.Task.IsCompleted);
        _context.Drain();
    }

    private static void Settle(Wait wait, TaskCompletionSource done, CancellationToken cancellation)
    {
        try
        {
            if (cancellation.IsCancellationRequested)
                done.TrySetCanceled(cancellation);
            else if (wait.IsDone)
                done.TrySetResult();
        }
        catch (Exception exception)
        {
            done.TrySetException(exception);
        }
    }
}
