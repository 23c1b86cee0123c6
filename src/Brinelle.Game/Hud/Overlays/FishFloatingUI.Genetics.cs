namespace Brinelle.Game.Hud;

// The gene bars, which the manager forces on or which show for a few seconds.
public sealed partial class FishFloatingUI
{
    public FloatingGenetics Genetics = null!;

    private bool forceGeneticsVisible;
    private bool temporaryGeneticsOverride;
    private Routine? temporaryGeneticsRoutine;

    public void ToggleGenetics(bool shown)
    {
        if (shown && fish.Exists())
            Genetics.UpdateData(fish);

        SetShown(Genetics.Owner, shown, geneticsOffset);
    }

    public void UpdateGenetics()
    {
        if (temporaryGeneticsOverride)
            SetShown(Genetics.Owner, true, geneticsOffset);
        else
            ToggleGenetics(forceGeneticsVisible);
    }

    public void SetGeneticsForceVisible(bool visible, bool hideBaby)
    {
        forceGeneticsVisible = visible && (!hideBaby || fish?.GrownRatio >= 1f);
        UpdateGenetics();
    }

    public void ShowGeneticsTemporarily(float seconds)
    {
        temporaryGeneticsRoutine?.Stop();
        temporaryGeneticsRoutine = Owner.IsActive ? StartRoutine(GeneticsTemporaryRoutine(seconds)) : null;
    }

    private IEnumerator GeneticsTemporaryRoutine(float duration)
    {
        temporaryGeneticsOverride = true;
        ToggleGenetics(true);
        yield return Wait.Seconds(duration);

        temporaryGeneticsOverride = false;
        UpdateGenetics();
    }

    /// <summary>A timed display that was cut short must not pass on to the next fish.</summary>
    private void ResetGenetics()
    {
        temporaryGeneticsRoutine?.Stop();
        temporaryGeneticsOverride = false;
        forceGeneticsVisible = false;
        Genetics.Owner.SetActive(false);
    }
}
