namespace Brinelle.Game.Fishing;

/// <summary>
/// Whether kept junk turns out to hold shells: only for a player the server knows, on about half the catches, and then
/// five or ten of them. The server has the last word on how many are granted; coins are paid when it grants none.
/// </summary>
public static class JunkShells
{
    /// <summary>The share of kept junk that asks for shells.</summary>
    public const float Chance = 0.5f;

    private static readonly int[] Amounts = [5, 10];

    /// <summary>The shells to ask the server for, or 0 to pay coins without asking. Offline, no dice are rolled.</summary>
    public static int ToAskFor(bool isOnline, IRandom random)
    {
        if (!isOnline || random.NextFloat() > Chance)
            return 0;

        return Amounts[random.Next(0, Amounts.Length)];
    }
}
