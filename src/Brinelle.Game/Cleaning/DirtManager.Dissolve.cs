namespace Brinelle.Game.Cleaning;

// A potion's work: the grime shrinks back the way it grew.
public partial class DirtManager
{
    private const float ShortestDissolve = 0.1f;

    private Routine? _dissolve;

    private bool IsDissolving => _dissolve is not null || _dirtSpecks.Exists(speck => speck.IsDissolving);

    /// <summary>Cleans everything shown within some seconds, with the usual rewards.</summary>
    public void CleanAllOverTime(float duration)
    {
        if (!HasDirt)
            return;

        StopDissolve();
        duration = MathF.Max(duration, ShortestDissolve);
        if (!_legacyLook)
        {
            _dissolve = StartRoutine(DissolveRoutine(duration));
            return;
        }

        foreach (var speck in _dirtSpecks.ToArray())
            speck.CleanOverTime(duration);
    }

    private IEnumerator DissolveRoutine(float duration)
    {
        while (!EnsureField())
            yield return null;

        // The window may be resized meanwhile, which replaces the field: it is read anew in each frame.
        var shrinking = new GrimeDissolve(_field.Growth, duration);
        while (!shrinking.IsDone)
        {
            if (shrinking.Advance(_field, Time.Delta) is > 0f and var removed)
                AccountCleaned(removed, SomeDirtyPoint(_field));
            yield return null;
        }

        var rest = _field.Coverage;
        _field.Clear(flash: true);
        AccountCleaned(rest, CellToScreen(_field.Width / 2, _field.Height / 2));
        _dissolve = null;
    }

    private Vector2 SomeDirtyPoint(DirtField grime) =>
        grime.TryGetRandomDirtyCell(out var x, out var y) ? CellToScreen(x, y) : Pointer.Position;

    private void StopDissolve()
    {
        _dissolve?.Stop();
        _dissolve = null;
        _dirtSpecks.ForEach(speck => speck.StopAllRoutines());
    }
}
