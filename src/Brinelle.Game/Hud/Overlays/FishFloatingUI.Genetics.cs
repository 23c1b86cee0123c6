namespace Brinelle.Game.Hud;

// The gene bars, which the manager forces on or which show for a few seconds.
public sealed partial class FishFloatingUI
{
    public FloatingGenetics Genetics = null!;

    private bool _forceGeneticsVisible;
    private bool _isCandidate;
    private bool _temporaryGeneticsOverride;
    private Routine? _temporaryGeneticsRoutine;

    public void ToggleGenetics(bool shown)
    {
        if (shown && fish.Exists())
            Genetics.UpdateData(fish);

        SetShown(Genetics.Owner, shown, geneticsOffset);
    }

    /// <summary>Whether the gene bars are on the screen.</summary>
    public bool ShowsGenetics => Genetics.Owner.IsActiveSelf;

    /// <summary>Where the gene bars stand when nothing crowds them, on the screen.</summary>
    public Rect WantedGeneticsArea
    {
        get
        {
            var area = Genetics.Owner.CanvasRect.ScreenArea;
            return new Rect(area.Min + (GeneticsPoint - Genetics.Owner.Position.XY), area.Size);
        }
    }

    private Vector2 GeneticsPoint => (_lastScreenPos + geneticsOffset * Owner.WorldScale).XY;

    /// <summary>The fish could be the mate of the one that waits, and its genes are shown for the choice.</summary>
    public void SetCandidate(bool candidate)
    {
        if (candidate == _isCandidate)
            return;

        _isCandidate = candidate;
        UpdateGenetics();
    }

    /// <summary>Moves the gene bars so that their box covers the area, which is where the crowd left room for them.</summary>
    public void PlaceGeneticsAt(Rect area) =>
        Genetics.Owner.Position = (Genetics.Owner.Position.XY + area.Min - Genetics.Owner.CanvasRect.ScreenArea.Min).WithZ();

    public void UpdateGenetics()
    {
        if (_temporaryGeneticsOverride)
            SetShown(Genetics.Owner, true, geneticsOffset);
        else
            ToggleGenetics(_forceGeneticsVisible || _isCandidate);
    }

    public void SetGeneticsForceVisible(bool visible, bool hideBaby)
    {
        _forceGeneticsVisible = visible && (!hideBaby || fish?.GrownRatio >= 1f);
        UpdateGenetics();
    }

    public void ShowGeneticsTemporarily(float seconds)
    {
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
        _isCandidate = false;
        Genetics.Owner.SetActive(false);
    }
}
