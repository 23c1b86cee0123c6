/*
 * Fills the name and breeding cooldown labels, rewriting a text only when it would differ from the
 * last one. RefreshName prefers the given name and falls back to the species name, while
 * UpdateBreedingCooldown turns minutes into a clock text. ResetLabels must run when the overlay
 * gets another fish, as Initialize does.
 */
using System.Text;
using Brinelle.Game.Creatures;
using Brinelle.Game.Languages;

namespace Brinelle.Game.Hud;

// The name and the breeding cooldown.
public sealed partial class FishFloatingUI
{
    private const int SecondsInMinute = 60;
    private const int SecondsInHour = 3600;

    public CanvasText NameText = null!;
    public CanvasText BreedingCooldownText = null!;

    private readonly StringBuilder _sb = new();
    private string? _lastName;
    private string? _cachedTypeName;
    private Localization.Language? _cachedTypeNameLanguage;
    private int _lastCooldownSeconds = NeverApplied;

    public bool ShowBreedingCooldown { get; set; }

    public void ToggleName(bool shown) => SetShown(NameText.Owner, shown, nameOffset);

    public void UpdateName(string name, bool shown)
    {
        _lastName = name;
        NameText.Text = RichText.Literal(name);
        ToggleName(shown);
    }

    private static void ResetLabel(CanvasText label, Vector2 size)
    {
        label.TakesPointer = false;
        label.AutoSize = false;
        label.Rect.Size = size;
        label.Owner.SetActive(false);
    }

    private void ResetLabels()
    {
        ResetLabel(NameText, nameSize);
        ResetLabel(BreedingCooldownText, cooldownSize);
        _lastName = null;
        _cachedTypeName = null;
        _cachedTypeNameLanguage = null;
        _lastCooldownSeconds = NeverApplied;
    }

    private void RefreshName(Fish shown, bool showNames)
    {
        var name = string.IsNullOrEmpty(shown.FishData.givenName) ? SpeciesName(shown.fishType) : shown.FishData.givenName;
        // The same name still needs its visibility applied, because showNames can change on its
        // own.
        if (name == _lastName)
            ToggleName(showNames);
        else
            UpdateName(name, showNames);
    }

    private string SpeciesName(FishType species)
    {
        var language = Localization.Instance.OrNull()?.language;
        // The cache notes the language but not the species, so it relies on ResetLabels to drop
        // the previous fish's species name.
        if (_cachedTypeName is null || language != _cachedTypeNameLanguage)
            (_cachedTypeName, _cachedTypeNameLanguage) = (species.Name, language);

        return _cachedTypeName;
    }

    private void UpdateBreedingCooldown(FishData? record)
    {
        // A missing record or a switched-off display counts as 0 minutes, which hides the label.
        var minutes = ShowBreedingCooldown ? record?.CalculateBreedingCooldown() ?? 0f : 0f;
        SetShown(BreedingCooldownText.Owner, minutes > 0f, cooldownOffset);

        var seconds = Maths.FloorToInt(minutes * SecondsInMinute);
        // Visibility is already settled above, so only the text work is skipped when hidden or
        // within the same second.
        if (minutes <= 0f || seconds == _lastCooldownSeconds)
            return;

        _lastCooldownSeconds = seconds;
        _sb.Clear();
        // Hours appear only from 3600 seconds on: 65.5 minutes is 3930 seconds and reads 01:05:30,
        // while 5.5 minutes reads 05:30.
        if (seconds >= SecondsInHour)
            AppendTwoDigits(seconds / SecondsInHour).Append(':');

        AppendTwoDigits(seconds % SecondsInHour / SecondsInMinute).Append(':');
        BreedingCooldownText.Text = AppendTwoDigits(seconds % SecondsInMinute).ToString();
    }

    private StringBuilder AppendTwoDigits(int value) => _sb.Append(value < 10 ? "0" : "").Append(value);
}
