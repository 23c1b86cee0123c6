/*
 * Turns one press into a series of steps. Register hooks the button's events to a new instance;
 * Begin steps once and starts the ticker, Tick steps whenever _nextStepTime has come, and Stop
 * pauses the ticker on release, cancel, lost capture or detach. A submit event steps once, without
 * repeating.
 */
namespace Brinelle.Game.Kit;

/// <summary>Makes a held button step again and again, ever faster, as an amount stepper does.</summary>
public sealed class UitkHoldRepeat
{
    public const float FirstDelay = 0.4f;
    public const float SlowestInterval = 0.2f;
    public const float FastestInterval = 0.03f;
    public const float Acceleration = 0.85f;

    private readonly Element _button;
    private readonly Action _step;
    private ScheduledItem? _ticker;
    private double _nextStepTime;
    private float _interval;

    private UitkHoldRepeat(Element button, Action step)
    {
        _button = button;
        _step = step;
    }

    /// <summary>The step runs on the press, so the button needs no click handler beside it.</summary>
    public static void Register(Element? button, Action? step)
    {
        if (button is null || step is null)
            return;

        var repeat = new UitkHoldRepeat(button, step);
        button.On<PointerDownEvent>(repeat.Begin, Phase.Trickle);
        button.On<PointerUpEvent>(repeat.Stop, Phase.Trickle);
        button.On<PointerCancelEvent>(repeat.Stop, Phase.Trickle);
        button.On<CaptureLostEvent>(repeat.Stop);
        button.On<DetachEvent>(repeat.Stop);
        button.On<SubmitEvent>(repeat.StepOnce);
    }

    private void Begin(PointerDownEvent down)
    {
        if (down.Button != PointerButton.Primary || !_button.IsEnabledInTree)
            return;

        _step();
        _interval = SlowestInterval;
        _nextStepTime = Time.RealNowPrecise + FirstDelay;
        // One ticker serves every press: it is created on the first and only resumed later, so
        // presses don't stack tickers.
        _ticker ??= _button.Every(UitkJuice.TickMs, Tick);
        _ticker.Resume();
    }

    private void Tick()
    {
        // The step itself may disable the button, for instance at a limit, so this is checked
        // again on each tick.
        if (!_button.IsEnabledInTree)
        {
            _ticker?.Pause();
            _button.ReleasePointer();
            return;
        }

        if (Time.RealNowPrecise < _nextStepTime)
            return;

        _step();
        _nextStepTime = Time.RealNowPrecise + _interval;
        // Shrinks after use: the pauses run 0.4, 0.2, 0.17, 0.1445 seconds and so on, down to
        // 0.03.
        _interval = MathF.Max(FastestInterval, _interval * Acceleration);
    }

    private void Stop(UiEvent cause) => _ticker?.Pause();

    private void StepOnce(SubmitEvent submit)
    {
        if (_button.IsEnabledInTree)
            _step();
    }
}
