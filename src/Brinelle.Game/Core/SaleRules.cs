namespace Brinelle.Game.Core;

/// <summary>When a fish may be sold, and when the player is asked first.</summary>
public static class SaleRules
{
    /// <summary>Why a fish may not be sold; only a fish on the market is worth a word to the player.</summary>
    public enum Refusal
    {
        None,
        SaleLocked,
        OnMarket,
    }

    public static Refusal RefusalOf(bool saleLocked, bool onMarket) =>
        saleLocked ? Refusal.SaleLocked : onMarket ? Refusal.OnMarket : Refusal.None;

    /// <summary>The last fish of a tank goes only after a yes, unless the questions are switched off or Shift is held.</summary>
    public static bool AsksFirst(int fishInTank, bool skipConfirmations, bool shiftHeld) =>
        fishInTank == 1 && !skipConfirmations && !shiftHeld;
}
