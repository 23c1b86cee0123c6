namespace Brinelle.Game.Cleaning;

/// <summary>A speck of classic dirt. It fades and shrinks under the sponge, and counts a reward step when it goes.</summary>
public class DirtSpeck : Component
{
    /// <summary>One cleaning must remove more points than this before the manager hears of it.</summary>
    public int cleanTriggerTreshold = 1;

    /// <summary>The part that is tested against the pointer, and that shrinks.</summary>
    public CanvasRect cleaningArea = null!;

    private Vector2 _lastMousePosition;
    private Vector3 _startingScale;
    private Routine? _timedClean;

    public event Action? onSomeClean;
    public event Action? onTotalClean;

    public float speckDirtPercentageRemaining { get; private set; } = SpeckWear.FullDirt;
    public DirtManager? dirtManager { get; set; }

    /// <summary>Also answers before the speck has been active: on the way home from a trip the glass is still put away.</summary>
    public CanvasImage image => field ??= Get<CanvasImage>()!;

    public bool IsDissolving => _timedClean is { IsDone: false };

    /// <summary>The points that some seconds of rubbing remove.</summary>
    public static float RubAmount(float seconds, float strength) =>
        SpeckWear.RubAmount(seconds, strength, DirtManager.LegacyCleanPower);

    public bool Covers(Vector2 screenPoint) => cleaningArea.Area.Contains(cleaningArea.ScreenToLocal(screenPoint));

    public void ApplyCleaning(float cleanAmount)
    {
        if (speckDirtPercentageRemaining <= 0f)
            return;

        var rub = SpeckWear.Rub(speckDirtPercentageRemaining, cleanAmount, cleanTriggerTreshold);
        speckDirtPercentageRemaining = rub.Left;
        if (rub.Reports)
            onSomeClean?.Invoke();

        if (rub.Finishes)
            Finish();
        else
            UpdateVisuals();
    }

    public void CleanOverTime(float duration) => _timedClean = StartRoutine(CleanRoutine(duration));

    public void Finish()
    {
        speckDirtPercentageRemaining = 0f;
        onSomeClean?.Invoke();
        onTotalClean?.Invoke();
        dirtManager?.GrantLegacyReward(this);
        Owner.Destroy();
    }

    protected override void OnCreated()
    {
        _startingScale = cleaningArea.Owner.LocalScale;
        UpdateColor();
    }

    protected override void OnFrame()
    {
        if (DirtManager.PressedPoint is not { } point)
            return;

        if (Pointer.WasPressed())
            _lastMousePosition = point;

        var moved = Vector2.DistanceSquared(point, _lastMousePosition) >= DirtManager.RestingDistanceSquared;
        if (!moved || !DirtManager.SpongeSelected(out var sponge) || !Covers(point))
            return;

        ApplyCleaning(RubAmount(Time.Delta, sponge.strength));
        _lastMousePosition = point;
    }

    protected override void OnDestroyed() => onSomeClean = onTotalClean = null;

    private IEnumerator CleanRoutine(float duration)
    {
        var left = speckDirtPercentageRemaining;
        for (var elapsed = 0f; elapsed < duration;)
        {
            elapsed += Time.Delta;
            var target = SpeckWear.TimedLeft(left, elapsed, duration);
            ApplyCleaning(left - target);
            if (speckDirtPercentageRemaining <= 0f)
                yield break;

            left = target;
            yield return null;
        }

        if (speckDirtPercentageRemaining > 0f)
            Finish();
    }

    private void UpdateVisuals()
    {
        UpdateColor();
        var size = DirtManager.LegacyCleanCurve.Evaluate(speckDirtPercentageRemaining / SpeckWear.FullDirt);
        cleaningArea.Owner.LocalScale = size * _startingScale;
    }

    private void UpdateColor() => image.Alpha = SpeckWear.Alpha(speckDirtPercentageRemaining);
}
