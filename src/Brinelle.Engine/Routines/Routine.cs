namespace Brinelle.Engine.Routines;

/// <summary>
/// Work spread over frames, started by <see cref="Component.StartRoutine"/>. Another routine may yield it to wait for it.
/// </summary>
public sealed class Routine : Wait
{
    private readonly Stack<IEnumerator> _nested = new();
    private readonly Component? _owner;
    private object? _waitingFor;
    private int _pausedInFrame;
    private bool _isRunning;
    private bool _isStopped;

    internal Routine(IEnumerator? steps, Component? owner)
    {
        _owner = owner;
        _isStopped = steps is null;
        if (steps is not null)
            _nested.Push(steps);
    }

    /// <summary>True once it has run to its end or been stopped.</summary>
    public override bool IsDone => _isStopped;

    internal static Routine Finished { get; } = new(null, null);

    internal bool SurvivesDeactivation { get; init; }

    /// <summary>Ends the routine and runs its finally blocks. A routine that stops itself runs on to its next yield.</summary>
    public void Stop()
    {
        _isStopped = true;
        while (!_isRunning && _nested.TryPop(out var steps))
        {
            if (steps is IDisposable disposable)
                Log.Guard(disposable.Dispose);
        }
    }

    internal void ResumeIfDue(bool endOfFrame)
    {
        if (_isStopped || endOfFrame != (_waitingFor == EndOfFrame) || (!endOfFrame && _pausedInFrame == Time.Frame))
            return;

        Resume();
    }

    internal void Resume()
    {
        _isRunning = true;
        try
        {
            if (IsWaitOver())
                RunToNextWait();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"a routine of {_owner}");
            _isStopped = true;
        }

        _isRunning = false;
        if (_isStopped)
            Stop();
    }

    private bool IsWaitOver()
    {
        if (_waitingFor is Task { Exception: { } failure })
            throw failure.GetBaseException();

        return _waitingFor is not (Wait { IsDone: false } or Task { IsCompleted: false });
    }

    private void RunToNextWait()
    {
        while (!_isStopped && _nested.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                _nested.Pop();
            }
            else if (steps.Current is IEnumerator inner)
            {
                _nested.Push(inner);
            }
            else
            {
                _waitingFor = steps.Current;
                _pausedInFrame = Time.Frame;
                return;
            }
        }

        _isStopped = true;
    }
}
