namespace Brinelle.Engine.Scenes;

public abstract partial class Component
{
    private List<Routine>? _routines;

    /// <summary>
    /// Runs a routine at once, up to its first wait. It may yield null (one frame), a <see cref="Wait"/>, a task, or
    /// another routine to run inside it. It ends when the object is deactivated or the component destroyed.
    /// </summary>
    public Routine StartRoutine(IEnumerator steps)
    {
        if (IsDestroyed || !Owner.IsActive)
        {
            Log.Error($"[Routine] Cannot start a routine for the inactive {this}");
            return Routine.Finished;
        }

        return Launch(steps, survivesDeactivation: false);
    }

    /// <summary>Calls back once after a delay in scaled seconds, also while the object is inactive.</summary>
    public Routine After(float delay, Action callback) => Launch(Timers.After(delay, callback), survivesDeactivation: true);

    /// <summary>
    /// Calls back after a delay and then at every interval, in scaled seconds, also while the object is inactive.
    /// </summary>
    public Routine Repeat(float delay, float interval, Action callback) =>
        Launch(Timers.Repeat(delay, interval, callback), survivesDeactivation: true);

    /// <summary>Stops this component's routines, delayed calls and repeats.</summary>
    public void StopAllRoutines() => StopRoutines(timersToo: true);

    private Routine Launch(IEnumerator steps, bool survivesDeactivation)
    {
        if (IsDestroyed)
            return Routine.Finished;

        var routine = new Routine(steps, this) { SurvivesDeactivation = survivesDeactivation };
        _routines ??= [];
        _routines.RemoveAll(earlier => earlier.IsDone);
        _routines.Add(routine);
        RoutineRunner.Start(routine);
        return routine;
    }

    private void StopRoutinesOnDeactivation() => StopRoutines(timersToo: false);

    private void StopRoutines(bool timersToo)
    {
        if (_routines is not { Count: > 0 })
            return;

        // A stopped routine runs its finally blocks, and those may start others.
        foreach (var routine in _routines.ToArray())
        {
            if (timersToo || !routine.SurvivesDeactivation)
                routine.Stop();
        }

        _routines.RemoveAll(routine => routine.IsDone);
    }
}
