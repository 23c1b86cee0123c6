/*
 * Picks the icons over a fish from its health, food, revenue and sale state. UpdateIcons compares
 * each wanted state with the one last applied and touches an image only when they differ.
 * ResetIcons hides the row and forgets the applied states before the overlay serves another fish.
 */
using Brinelle.Game.Creatures;

namespace Brinelle.Game.Hud;

// The row of icons: health, hunger, for sale, coins ready.
public sealed partial class FishFloatingUI
{
    private const int NoState = -1;
    private const float SickBelow = 50f;
    private const float PeckishBelow = 75f;
    private const float HungryBelow = 50f;
    private const float StarvingBelow = 25f;

    public CanvasImage HealthIcon = null!;
    public CanvasImage HungerIcon = null!;
    public CanvasImage ForSaleIcon = null!;
    public CanvasImage MoneyIcon = null!;

    /// <summary>Slightly hungry, hungry, starving.</summary>
    public Picture[] HungerIcons = [];

    public Picture SicknessIcon = null!;
    public Picture DeathIcon = null!;

    private int _lastHealthState = NeverApplied;
    private int _lastHungerState = NeverApplied;
    private bool _lastForSale;
    private bool _lastMoney;

    public void SetHealthIcon(Picture? sprite) => SetIcon(HealthIcon, sprite);

    public void SetHungerIcon(Picture? sprite) => SetIcon(HungerIcon, sprite);

    /// <summary>
    /// Remembers the flag while applying it, so UpdateIcons still compares correctly after a call
    /// from elsewhere.
    /// </summary>
    public void SetForSaleVisible(bool visible) => ForSaleIcon.Owner.SetActive(_lastForSale = visible);

    public void SetMoneyVisible(bool visible) => MoneyIcon.Owner.SetActive(_lastMoney = visible);

    /// <summary>
    /// The first matching arm wins, so death must be tested before sickness: health 0 gives state
    /// 2, 30 gives 1, and 50 gives 0 with no icon.
    /// </summary>
    public (Picture? Icon, int State) ChooseHealthIcon(FishData record) => record.Health switch
    {
        <= 0f => (DeathIcon, 2),
        < SickBelow => (SicknessIcon, 1),
        _ => (null, 0),
    };

    public (Picture? Icon, int State) ChooseHungerIcon(FishData record)
    {
        // The lowest limit comes first because every starving value is also below the others: food
        // 20 gives 2, 40 gives 1, 60 gives 0 and 75 gives NoState. The number doubles as the index
        // into HungerIcons.
        var state = record.Food switch
        {
            < StarvingBelow => 2,
            < HungryBelow => 1,
            < PeckishBelow => 0,
            _ => NoState,
        };
        // A state beyond the end of the array yields no picture, which hides the icon.
        return (state >= 0 && state < HungerIcons.Length ? HungerIcons[state] : null, state);
    }

    private static void SetIcon(CanvasImage image, Picture? sprite)
    {
        image.Picture = sprite;
        image.Owner.SetActive(sprite is not null);
    }

    private static void SetIconOnChange(CanvasImage image, (Picture? Icon, int State) wanted, ref int lastState)
    {
        // States are compared, not pictures, so a picture set directly through SetHealthIcon or
        // SetHungerIcon stays until the state changes.
        if (wanted.State == lastState)
            return;

        lastState = wanted.State;
        SetIcon(image, wanted.Icon);
    }

    private void ResetIcons()
    {
        foreach (var icon in (ReadOnlySpan<CanvasImage>)[HealthIcon, HungerIcon, ForSaleIcon, MoneyIcon])
        {
            icon.TakesPointer = false;
            icon.Rect.Size = iconSize;
        }

        SetHealthIcon(null);
        SetHungerIcon(null);
        SetForSaleVisible(false);
        SetMoneyVisible(false);
        // NeverApplied equals no state the choosers return, so the next update always applies;
        // NoState would not do, being a real result.
        _lastHealthState = NeverApplied;
        _lastHungerState = NeverApplied;
    }

    /// <summary>A guest cannot feed, heal or collect, so is not shown the need.</summary>
    private void UpdateIcons(Fish shown, bool visiting)
    {
        SetIconOnChange(HealthIcon, visiting ? (null, NoState) : ChooseHealthIcon(shown.FishData), ref _lastHealthState);
        SetIconOnChange(HungerIcon, visiting ? (null, NoState) : ChooseHungerIcon(shown.FishData), ref _lastHungerState);

        var hasCoins = !visiting && shown.CanCollectRevenue();
        if (hasCoins != _lastMoney)
            SetMoneyVisible(hasCoins);
        // Unlike the other three icons, this one ignores visiting, so guests see it too.
        if (shown.isForSale != _lastForSale)
            SetForSaleVisible(shown.isForSale);
    }
}
