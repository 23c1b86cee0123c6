namespace Brinelle.Engine;

/// <summary>Runs the engine on the calling thread, one frame for each <see cref="Step"/>. The host owns the pace.</summary>
public sealed class GameLoop : IDisposable
{
    private readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;
    private float _fixedTimeOwed;
    private bool _hasQuit;

    /// <summary>Makes the host current for the engine's statics and installs the main loop on this thread.</summary>
    public GameLoop(Host host)
    {
        Host.Current = host;
        Rng.Seed(host.Seed);
        MainLoop.Install();
    }

    /// <summary>Loads the first scene between the start-up hooks.</summary>
    /// <exception cref="ContentException">A file of the scene is broken.</exception>
    public void Start(string firstScene)
    {
        StartupHooks.Run(StartupMoment.BeforeFirstScene);
        World.LoadScene(firstScene);
        StartupHooks.Run(StartupMoment.AfterFirstScene);
    }

    /// <param name="seconds">Real time since the last frame.</param>
    /// <param name="draw">Draws the frame; end-of-frame waits resume after it.</param>
    public void Step(float seconds, Action? draw = null)
    {
        Time.Advance(seconds);
        Pointer.BeginFrame();
        Keyboard.BeginFrame();
        Gamepad.BeginFrame();

        Lifecycle.StartWaiting();
        Http.Deliver();
        MainLoop.RunFrame();
        RunFixedSteps();

        UiLayers.RouteInput();
        Lifecycle.RunFrame();
        RoutineRunner.Resume(endOfFrame: false);
        Tween.AdvanceAll();

        Lifecycle.RunLateFrame();
        Lifecycle.DestroyDue();
        UiLayers.Layout();
        Mixer.Current.Update(Time.RealDelta);

        draw?.Invoke();
        RoutineRunner.Resume(endOfFrame: true);
    }

    /// <summary>Sends the application to the background, or brings it back. Frames go on either way.</summary>
    public void SetPaused(bool paused)
    {
        if (paused == App.IsPaused)
            return;

        App.IsPaused = paused;
        App.HasFocus = !paused;
        Lifecycle.Broadcast(paused ? ComponentCallback.FocusLost : ComponentCallback.Resumed);
        Lifecycle.Broadcast(paused ? ComponentCallback.Paused : ComponentCallback.FocusGained);
    }

    /// <summary>The quit path: components are told, so that they can save, and then everything is destroyed.</summary>
    public void Quit()
    {
        if (_hasQuit)
            return;

        _hasQuit = true;
        Lifecycle.Broadcast(ComponentCallback.Quit);
        App.RaiseQuitting();
        Http.Finish(Host.Current.QuitGrace);
        World.UnloadEverything();
        DevicePreferences.Save();
    }

    /// <summary>Gives the thread back its own synchronisation context.</summary>
    public void Dispose() => SynchronizationContext.SetSynchronizationContext(_outerContext);

    private void RunFixedSteps()
    {
        for (_fixedTimeOwed += Time.Delta; _fixedTimeOwed >= Time.FixedDelta; _fixedTimeOwed -= Time.FixedDelta)
        {
            Lifecycle.RunFixedStep();
            Simulation.Step();
        }
    }
}
