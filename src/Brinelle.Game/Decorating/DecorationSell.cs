namespace Brinelle.Game.Decorating;

// PENDING
/// <summary>Asks how many decorations of a kind to remove, and removes them.</summary>
public static class DecorationSell
{
    public static void Sell(DecorationType type)
    {
    }
}
