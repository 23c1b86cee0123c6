/*
 * Handles the breed button with its tooltip and countdown, and the warning about a mate of another
 * species. BindBreeding attaches the handlers when the card is shown; ShowBreeding then sets the
 * button on each refresh of an owned fish, and TickBreeding repeats it every second to keep the
 * countdown moving. The warning bubble depends on two flags, one set by the refresh and one by the
 * pointer, and both setters end in ShowBreedingBubble.
 */
using Brinelle.Game.Breeding;

using static Brinelle.Game.Creatures.Ui.FishTexts;

namespace Brinelle.Game.Creatures.Ui;

// The breed button, its countdown, and the warning that the waiting mate is of another species.
public partial class FishInfoPanelUITK
{
    private readonly TextTooltip _breedTooltip = new();

    [Authored] private IFishOverlays? _floatingUI;
    [Authored] private string _keyBreedNotAdult = KeyBreedNotAdult;
    [Authored] private string _keyBreedCooldown = KeyBreedCooldown;
    [Authored] private string _keyBreedingWarning = "ui_infopanels_breeding_warning";

    private bool _breedingWarningActive;
    private bool _breedWarningHovered;

    /// <summary>
    /// Cuts the text at the first '#': "Title#One#Two" gives "Title" and "One#Two". Without a '#'
    /// the whole text is the title and the description is empty.
    /// </summary>
    private (string Title, string Description) BreedingWarning =>
        Localized(_keyBreedingWarning).Split('#', 2) is var parts ? (parts[0], parts.ElementAtOrDefault(1) ?? "") : default;

    /// <summary>
    /// Turns minutes into whole seconds and drops the rest: 1.51 minutes are 90.6 seconds, shown as
    /// 90.
    /// </summary>
    private static string TimeToBreed(Fish fish) =>
        Clock((int)TimeSpan.FromMinutes(fish.FishData.remainingBreedCooldown).TotalSeconds);

    private static void HighlightMatesOver(Element button)
    {
        button.On<PointerEnterEvent>(_ => SelectionManager.Instance.OrNull()?.HighlightBreedableFish());
        button.On<PointerLeaveEvent>(_ => SelectionManager.Instance.OrNull()?.ResetFishHighlights());
    }

    private void BindBreeding()
    {
        var breed = BindButton("fish-info-breed", () => BreedingManager.Instance.OrNull()?.SelectFishForBreeding());
        breed.UserData = _breedTooltip;
        HighlightMatesOver(breed);
        breed.On<PointerEnterEvent>(_ => _floatingUI?.ForceShowBreedingCooldowns());
        breed.On<PointerLeaveEvent>(_ => _floatingUI?.ForceHideBreedingCooldowns());

        var warning = Find("fish-info-breeding-warning");
        // A hover left over from an earlier showing would otherwise open the bubble with no
        // pointer over the icon.
        _breedWarningHovered = false;
        warning.On<PointerEnterEvent>(_ => HoverBreedingWarning(true));
        warning.On<PointerLeaveEvent>(_ => HoverBreedingWarning(false));
        warning.OnClick(ExplainBreedingWarning);
    }

    private void TickBreeding()
    {
        // Skips special fish, which show no cooldown, and visits, where the keeper's breeding
        // controls must stay hidden.
        if (_fish.OrNull() is { FishData: not null, fishType.isSpecial: false } fish && FishActions.OwnAquarium is not null)
            ShowBreeding(fish);
    }

    private void ShowBreeding(Fish fish)
    {
        var record = fish.FishData;
        // Comparing with false makes a missing manager block breeding, since null is not false.
        var allowed = BreedingManager.Instance.OrNull()?.IsFishBreeding(fish) == false && fish.GrownRatio >= 1f
            && record.canBreed;
        Find("fish-info-breed").Enabled = allowed;
        // The reason can be empty although the button is disabled, for instance for a grown fish
        // without a cooldown that is breeding right now.
        _breedTooltip.Text = allowed ? "" : BreedBlockedReason(fish);
        SetShown("fish-info-breed-cooldown", !record.canBreed && fish.IsAlive && !fish.fishType.isSpecial);
        Find<Label>("fish-info-breed-cooldown").Text = TimeToBreed(fish);
    }

    private string BreedBlockedReason(Fish fish)
    {
        // Youth is named first, so a young fish with a cooldown is told only that it is not an
        // adult.
        if (fish.GrownRatio < 1f)
            return Localized(_keyBreedNotAdult);

        return fish.FishData.remainingBreedCooldown > 0f ? Localized(_keyBreedCooldown, TimeToBreed(fish)) : "";
    }

    private void SetBreedingWarning(bool active)
    {
        _breedingWarningActive = active;
        SetShown("fish-info-breeding-warning", active);
        // Comes before the early return, so that a warning that ends also closes an open bubble.
        ShowBreedingBubble();
        if (!active)
            return;

        var (title, description) = BreedingWarning;
        Find<Label>("fish-info-breeding-bubble-title").Text = title;
        Find<Label>("fish-info-breeding-bubble-desc").Text = description;
        SetShown("fish-info-breeding-bubble-desc", description.Length > 0);
    }

    private void HoverBreedingWarning(bool hovered)
    {
        _breedWarningHovered = hovered;
        ShowBreedingBubble();
    }

    /// <summary>
    /// On mobile the bubble stays away, and a tap on the icon opens the same text as a dialog.
    /// </summary>
    private void ShowBreedingBubble() =>
        SetShown("fish-info-breeding-bubble", _breedingWarningActive && _breedWarningHovered && !PlatformProfile.IsMobile);

    private void ExplainBreedingWarning()
    {
        if (PlatformProfile.IsMobile)
            PanelDoor.Instance?.ShowDialog(BreedingWarning.Title, BreedingWarning.Description);
    }
}
