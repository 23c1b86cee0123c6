namespace Brinelle.Engine.Routines;

/// <summary>
/// Eases something from one value to another, starting in the next tween step. It ends silently with its target.
/// A routine may yield it, which is how tweens are put in sequence.
/// </summary>
public sealed class Tween : Wait
{
    private static readonly List<Tween> Running = [];

    private readonly IMortal? _target;
    private readonly float _duration;
    private readonly Action<float> _apply;
    private Ease _ease = Ease.OutQuad;
    private float _elapsed;
    private int _loops = 1;
    private bool _yoyo;
    private bool _usesRealTime;
    private bool _isOver;
    private Action? _onComplete;

    private Tween(IMortal? target, float duration, Action<float> apply)
    {
        _target = target;
        _duration = MathF.Max(duration, 1e-6f);
        _apply = apply;
    }

    /// <summary>True once it has ended, been stopped, or its target has been destroyed.</summary>
    public override bool IsDone => _isOver || _target is { IsDestroyed: true };

    /// <summary>Calls <paramref name="apply"/> every frame with the eased progress, from 0 to 1.</summary>
    public static Tween Run(IMortal? target, float seconds, Action<float> apply)
    {
        var tween = new Tween(target, seconds, apply);
        Running.Add(tween);
        return tween;
    }

    /// <summary>Eases from the value that <paramref name="read"/> gives when the tween starts, after any delay.</summary>
    public static Tween Towards<T>(IMortal? target, float seconds, Func<T> read, Action<T, float> apply) where T : struct
    {
        T? from = null;
        return Run(target, seconds, t => apply(from ??= read(), t));
    }

    /// <summary>Calls <paramref name="set"/> every frame with a number eased from one value to the other.</summary>
    public static Tween Value(IMortal? target, float from, float to, float seconds, Action<float> set) =>
        Run(target, seconds, t => set(Maths.LerpUnclamped(from, to, t)));

    /// <summary>Stops every tween of a target where it stands, or at its end.</summary>
    public static void StopAll(IMortal target, bool complete = false)
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Running[i]._target == target)
                Running[i].Stop(complete);
        }
    }

    /// <summary>The curve of its progress; <see cref="Ease.OutQuad"/> when not given.</summary>
    public Tween WithEase(Ease ease)
    {
        _ease = ease;
        return this;
    }

    /// <summary>Waits this many seconds before it begins.</summary>
    public Tween WithDelay(float seconds)
    {
        _elapsed = -seconds;
        return this;
    }

    /// <param name="count">How often it plays in all; below 0 for ever.</param>
    /// <param name="yoyo">Every second pass runs backwards.</param>
    public Tween WithLoops(int count, bool yoyo = false)
    {
        _loops = count == 0 ? 1 : count;
        _yoyo = yoyo;
        return this;
    }

    /// <summary>Goes on while the game's time is slowed or stopped.</summary>
    public Tween InRealTime()
    {
        _usesRealTime = true;
        return this;
    }

    /// <summary>Called once, when it ends by itself or is stopped at its end.</summary>
    public Tween OnComplete(Action callback)
    {
        _onComplete += callback;
        return this;
    }

    /// <param name="complete">Jumps to the end and calls back, instead of leaving things where they stand.</param>
    public void Stop(bool complete = false)
    {
        if (IsDone)
            return;

        _isOver = true;
        if (!complete)
            return;

        _apply(_yoyo && _loops % 2 == 0 ? 0f : 1f);
        _onComplete?.Invoke();
    }

    internal static void AdvanceAll()
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            try
            {
                Running[i].Advance();
            }
            catch (Exception exception)
            {
                Running[i].Stop();
                Log.Exception(exception, $"a tween of {Running[i]._target}");
            }
        }

        Running.RemoveAll(tween => tween.IsDone);
    }

    private void Advance()
    {
        _elapsed += _usesRealTime ? Time.RealDelta : Time.Delta;
        if (IsDone || _elapsed < 0f)
            return;

        var passes = _elapsed / _duration;
        if (_loops > 0 && passes >= _loops)
            Stop(complete: true);
        else
            _apply(_ease.Apply(_yoyo ? Maths.PingPong(passes, 1f) : Maths.Repeat(passes, 1f)));
    }
}
