namespace Brinelle.Game.Kit;

/// <summary>Covers the game while something loads. Several callers may hold it at once; it goes with the last.</summary>
public class LoadingScreen : Component
{
    private const float ForcedFadeSeconds = 0.5f;
    private const float TankSwitchFadeSeconds = 0.12f;

    public CanvasText? txt_message;
    public CanvasGroup? canvasGroup;
    public SceneObject? container;
    public SceneObject? statusBar;

    /// <summary>Shown while the wait is one that the player may give up on.</summary>
    [Optional] public CanvasButton? cancelButton;

    /// <summary>The overlay goes by itself this many seconds after it came; 0 or less for never.</summary>
    public float maxLoadingTime = 35f;

    private readonly Stack<int> _loadingStack = new();
    private int _nextId;
    private int _forcedHides;
    private Tween? _timeoutTween;
    private Action? _onCancel;

    private static readonly SingleInstance<LoadingScreen> Slot = new();

    public static LoadingScreen Instance => Slot.Current!;

    /// <summary>Still true while it fades out, so that input stays blocked until it is gone.</summary>
    public bool IsShowing => container.Exists() && container.IsActiveSelf;

    public void ShowLoadingScreen()
    {
        SetStatusVisible(true);
        _loadingStack.Push(_nextId++);
        if (_loadingStack.Count > 1)
            return;

        StopFades();
        container?.SetActive(true);
        canvasGroup?.Alpha = 1f;
        _timeoutTween?.Stop();
        _timeoutTween = maxLoadingTime > 0f ? AfterRealSeconds(maxLoadingTime, ForceHide) : null;
    }

    public void HideLoadingScreen(float waitTime, float fadeDuration)
    {
        if (_loadingStack.Count == 0)
            return;

        // A forced hide in the meantime took this request with it; the stack may be empty, or hold someone else's.
        var forcedHides = _forcedHides;
        AfterRealSeconds(waitTime, () =>
        {
            if (forcedHides == _forcedHides && _loadingStack.TryPop(out _) && _loadingStack.Count == 0)
                FadeOut(fadeDuration);
        });
    }

    public void ForceHide()
    {
        _forcedHides++;
        _loadingStack.Clear();
        FadeOut(ForcedFadeSeconds);
    }

    /// <summary>A quick, wordless dip for switching tanks.</summary>
    public IEnumerator FadeInForTankSwitch()
    {
        ShowLoadingScreen();
        if (_loadingStack.Count > 1 || canvasGroup is null)
            yield break;

        SetStatusVisible(false);
        canvasGroup.Alpha = 0f;
        yield return canvasGroup.TweenAlpha(1f, TankSwitchFadeSeconds).InRealTime();
    }

    public void SetMessage(string message) => txt_message?.Text = message;

    /// <summary>Lets the player give up on what the screen waits for, until it goes or <see cref="WithdrawCancel"/>.</summary>
    public void OfferCancel(Action onCancel)
    {
        _onCancel = onCancel;
        cancelButton?.Owner.SetActive(true);
    }

    /// <summary>What was waited for has come: it can no longer be given up on.</summary>
    public void WithdrawCancel()
    {
        _onCancel = null;
        cancelButton?.Owner.SetActive(false);
    }

    public void SetStatusVisible(bool visible)
    {
        statusBar?.SetActive(visible);
        txt_message?.Owner.SetActive(visible);
    }

    protected override void OnCreated()
    {
        if (!Slot.Claim(this, keepAcrossScenes: true))
            return;

        canvasGroup ??= container?.Get<CanvasGroup>();
        cancelButton?.Clicked += Cancel;
        cancelButton?.Owner.SetActive(false);
    }

    private void Cancel()
    {
        var onCancel = _onCancel;
        WithdrawCancel();
        onCancel?.Invoke();
    }

    private Tween AfterRealSeconds(float seconds, Action callback) =>
        Tween.Run(this, seconds, _ => { }).InRealTime().OnComplete(callback);

    private void FadeOut(float seconds)
    {
        _timeoutTween?.Stop();
        StopFades();
        if (canvasGroup is null)
            PutAway();
        else
            canvasGroup.TweenAlpha(0f, seconds).OnComplete(PutAway);
    }

    private void PutAway()
    {
        WithdrawCancel();
        SetMessage("");
        container?.SetActive(false);
        canvasGroup?.Alpha = 1f;
    }

    private void StopFades()
    {
        if (canvasGroup is not null)
            Tween.StopAll(canvasGroup);
    }
}
