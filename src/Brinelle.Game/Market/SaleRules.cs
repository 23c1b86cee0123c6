namespace Brinelle.Game.Market;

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

    /// <summary>What asking to sell a fish of the shown aquarium comes to.</summary>
    public enum Verdict
    {
        Sell,

        /// <summary>The player is asked first, and the fish is sold only after a yes.</summary>
        Ask,
        Refuse,

        /// <summary>Refused, and the player is told that the fish is on the market.</summary>
        RefuseOnMarket,
    }

    public static Refusal RefusalOf(bool saleLocked, bool onMarket) =>
        saleLocked ? Refusal.SaleLocked : onMarket ? Refusal.OnMarket : Refusal.None;

    /// <summary>The last fish of a tank goes only after a yes, unless the questions are switched off or Shift is held.</summary>
    public static bool AsksFirst(int fishInTank, bool skipConfirmations, bool shiftHeld) =>
        fishInTank == 1 && !skipConfirmations && !shiftHeld;

    /// <summary>A refusal comes first, even with no aquarium shown; then the question, for the last fish of a tank.</summary>
    /// <param name="fishInShownTank">Null while no aquarium is shown.</param>
    public static Verdict OfSelling(Refusal refusal, int? fishInShownTank, bool skipConfirmations, bool shiftHeld)
    {
        if (refusal == Refusal.OnMarket)
            return Verdict.RefuseOnMarket;

        if (refusal != Refusal.None || fishInShownTank is not { } fishInTank)
            return Verdict.Refuse;

        return AsksFirst(fishInTank, skipConfirmations, shiftHeld) ? Verdict.Ask : Verdict.Sell;
    }
}
