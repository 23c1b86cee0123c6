namespace Brinelle.Game.Social;

/// <summary>The price shown on the controls that start a visit to a random seller: it grows with the player's level.</summary>
public static class RandomSellerPrice
{
    private const int BasePrice = 500;
    private const int PricePerLevel = 50;

    /// <summary>The base price and a share for each level, from the first, whose total experience has been reached.</summary>
    public static int Of(int experience, int maxLevel, Func<int, int> cumulativeExperienceOf)
    {
        var reached = Enumerable.Range(1, maxLevel).TakeWhile(level => cumulativeExperienceOf(level) <= experience).Count();
        return BasePrice + reached * PricePerLevel;
    }
}
