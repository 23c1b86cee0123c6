namespace Brinelle.Game.Languages;

/// <summary>Keeps the options of the canvas drop-down on its object in the current language.</summary>
public sealed class DropdownLocalization : LanguageFollower
{
    /// <summary>One key for each option, in order.</summary>
    public List<string> localizationList = [];

    private CanvasDropdown _dropdown = null!;

    public void DisplayLocalizedDropdownValue()
    {
        if (_dropdown.Options.Count != localizationList.Count)
        {
            Log.Warning("Dropdown option count does not match localization list count.");
            return;
        }

        var selected = _dropdown.Value;
        for (var i = 0; i < localizationList.Count; i++)
            _dropdown.Options[i] = Localization.Text(localizationList[i]);
        _dropdown.SetSilently(selected);

        // The language also switches while this window is closed, when no routine can run.
        if (Owner.IsActive)
            StartRoutine(DeferredRefresh());
    }

    protected override void OnCreated() => _dropdown = Get<CanvasDropdown>()!;

    protected override void WriteTexts() => DisplayLocalizedDropdownValue();

    private IEnumerator DeferredRefresh()
    {
        yield return null;
        _dropdown.RefreshCaption();
    }
}
