namespace Brinelle.Game.Fishing;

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
