namespace Brinelle.Game.Fishing;

/// <summary>
/// The one answer that a caught fish gets: kept in the tank the player picks, or sold. Whichever comes first settles it,
/// and nothing after that pays for it or moves it again; the pick of a full tank is refused, and the question stays open.
/// </summary>
public sealed class CatchSettlement
{
    private bool _isWanted;

    /// <summary>The fish has been kept or sold.</summary>
    public bool IsSettled { get; private set; }

    /// <summary>The card's answer: keeping asks for a tank; selling settles at once, unless something settled first.</summary>
    public CatchStep Answer(bool keep)
    {
        _isWanted = keep;
        if (keep)
            return CatchStep.AskForTank;

        return TrySettle() ? CatchStep.Sell : CatchStep.None;
    }

    /// <summary>The tank picker's answer: a tank with room keeps the fish, and no tank at all sells it.</summary>
    public CatchStep Pick(bool hasTank, bool isTankFull)
    {
        if (hasTank && isTankFull)
            return CatchStep.Refuse;

        if (!TrySettle())
            return CatchStep.None;

        return hasTank ? CatchStep.Keep : CatchStep.Sell;
    }

    /// <summary>
    /// The game ends before an answer: a wanted fish goes to a tank with room, any other is sold. Only a fish that is not
    /// settled yet is asked, since settling stops it listening for the end.
    /// </summary>
    public CatchStep Quit(bool hasTankWithRoom)
    {
        IsSettled = true;
        return _isWanted && hasTankWithRoom ? CatchStep.Keep : CatchStep.Sell;
    }

    private bool TrySettle()
    {
        if (IsSettled)
            return false;

        IsSettled = true;
        return true;
    }
}

/// <summary>What an answer about a caught fish leads to.</summary>
public enum CatchStep
{
    /// <summary>Nothing: the fish was settled before.</summary>
    None,

    /// <summary>The player is asked which tank the fish goes to.</summary>
    AskForTank,

    /// <summary>The picked tank is full: the player is told, and may pick another.</summary>
    Refuse,

    /// <summary>The fish goes into the tank.</summary>
    Keep,

    /// <summary>The fish is sold.</summary>
    Sell,
}
