/*
 * Decides whether the gene bars show, from a forced flag and a timed override that wins over it.
 * The routine raises the override, waits, then lowers it and calls UpdateGenetics to fall back to
 * the forced state.
 */
namespace Brinelle.Game.Hud;

// The gene bars, which the manager forces on or which show for a few seconds.
public sealed partial class FishFloatingUI
{
    public FloatingGenetics Genetics = null!;

    private bool _forceGeneticsVisible;
    private bool _temporaryGeneticsOverride;
    private Routine? _temporaryGeneticsRoutine;

    public void ToggleGenetics(bool shown)
    {
        if (shown && fish.Exists())
            Genetics.UpdateData(fish);

        SetShown(Genetics.Owner, shown, geneticsOffset);
    }

    public void UpdateGenetics()
    {
        // While the override lasts only visibility is reapplied; the bars keep the values read
        // when the timed display began.
        if (_temporaryGeneticsOverride)
            SetShown(Genetics.Owner, true, geneticsOffset);
        else
            ToggleGenetics(_forceGeneticsVisible);
    }

    public void SetGeneticsForceVisible(bool visible, bool hideBaby)
    {
        // With hideBaby set, a fish below a GrownRatio of 1 stays hidden, and so does a missing
        // fish, since comparing null gives false.
        _forceGeneticsVisible = visible && (!hideBaby || fish?.GrownRatio >= 1f);
        UpdateGenetics();
    }

    public void ShowGeneticsTemporarily(float seconds)
    {
        // Stopping the earlier routine keeps its end from cutting the new display short.
        _temporaryGeneticsRoutine?.Stop();
        _temporaryGeneticsRoutine = Owner.IsActive ? StartRoutine(GeneticsTemporaryRoutine(seconds)) : null;
    }

    private IEnumerator GeneticsTemporaryRoutine(float duration)
    {
        _temporaryGeneticsOverride = true;
        ToggleGenetics(true);
        yield return Wait.Seconds(duration);

        _temporaryGeneticsOverride = false;
        UpdateGenetics();
    }

    /// <summary>A timed display that was cut short must not pass on to the next fish.</summary>
    private void ResetGenetics()
    {
        _temporaryGeneticsRoutine?.Stop();
        _temporaryGeneticsOverride = false;
        _forceGeneticsVisible = false;
        Genetics.Owner.SetActive(false);
    }
}
