namespace Brinelle.Game.Effects;

/// <summary>A celebration card. It is unseen until its turn comes, and closes by itself or at the first tap.</summary>
public abstract class FullscreenEffect : Component
{
    public const float ClosingSeconds = 0.3f;

    public float totalTime = 1f;

    private Animator? _animator;
    private bool _closing;

    public event Action? OnTimeout;

    /// <summary>Raised when the card is gone, and the next one may play.</summary>
    public event Action? OnClose;

    public bool playing { get; private set; }

    public virtual void Play()
    {
        foreach (var child in Owner.Children)
            child.SetActive(true);

        _animator = Get<Animator>();
        _animator?.Enabled = true;
        playing = true;
        StartRoutine(TimeOut());
    }

    public virtual void Close()
    {
        playing = false;
        if (Owner.IsGone() || _closing)
            return;

        // A time-out that follows a tap must not start the closing over.
        _closing = true;
        StopAllRoutines();
        _animator?.SetTrigger("Close");
        StartRoutine(Leave());
    }

    protected override void OnStarted() => OnTimeout += Close;

    // Its routines end with its object, and a card that stopped halfway out would hold up every card after it.
    protected override void OnEnabled()
    {
        if (_closing)
            StartRoutine(Leave());
    }

    protected override void OnFrame()
    {
        if (playing && Pointer.WasPressed())
            Close();
    }

    protected override void OnDestroyed()
    {
        OnClose?.Invoke();
        OnTimeout -= Close;
    }

    /// <summary>
    /// Goes once it has been seen faded out, and no tap made while it was on screen is still on its way: one slow frame
    /// could otherwise take it from shown to gone, and hand the taps made on it to the fish beneath.
    /// </summary>
    private IEnumerator Leave()
    {
        yield return Wait.Seconds(ClosingSeconds);
        yield return null;
        while (Pointer.HasWaitingButtons)
            yield return null;

        Owner.Destroy();
    }

    private IEnumerator TimeOut()
    {
        yield return Wait.Seconds(totalTime);
        OnTimeout?.Invoke();
    }
}
