namespace Brinelle.Game.Market;

/// <summary>A row of the market, newer or older, as sorting sees it: by what it shows.</summary>
public interface IMarketRow
{
    MarketRowFish Shown { get; }
}
