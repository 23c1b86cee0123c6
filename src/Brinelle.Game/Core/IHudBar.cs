namespace Brinelle.Game.Core;

/// <summary>What the features ask of the HUD's bar itself: its counters, its dots and the row of its buttons.</summary>
public interface IHudBar : IMortal
{
    void SetXp(string level, string progressText, float fill);

    void SetCurrenciesVisible(bool visible);

    void SetInventoryOpen(bool open);

    void SetMarketNotification(bool on);

    void SetBreedingCancelVisible(bool visible);

    Rect GetButtonRowScreenRect();
}
