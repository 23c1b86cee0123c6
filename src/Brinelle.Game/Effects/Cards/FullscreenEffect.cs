namespace Brinelle.Game.Effects;

/// <summary>A celebration card. It is unseen until its turn comes, and closes by itself or at the first tap.</summary>
public abstract class FullscreenEffect : Component
{
    public const float ClosingSeconds = 0.3f;

    public float totalTime = 1f;

    private Animator? _animator;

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
        if (Owner.IsGone())
            return;

        // A time-out that follows a tap must not start the closing over.
        StopAllRoutines();
        _animator?.SetTrigger("Close");
        Owner.Destroy(ClosingSeconds);
    }

    protected override void OnStarted() => OnTimeout += Close;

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

    private IEnumerator TimeOut()
    {
        yield return Wait.Seconds(totalTime);
        OnTimeout?.Invoke();
    }
}
