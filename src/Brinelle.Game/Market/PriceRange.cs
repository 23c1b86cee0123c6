using Brinelle.Game.Sound;

namespace Brinelle.Game.Market;

/// <summary>The prices that a price dialog offers, both ends included, and the ways to choose among them.</summary>
public readonly record struct PriceRange(int Minimum, int Maximum)
{
    private const string SoundParameter = "market_price";

    public int Clamp(int price) => price < Minimum ? Minimum : Math.Min(price, Maximum);

    /// <summary>Whatever is no whole number reads as the minimum.</summary>
    public int Read(string? typed) => int.TryParse(typed, CultureInfo.InvariantCulture, out var price) ? Clamp(price) : Minimum;

    public int Increase(int price) => Step(price, 1, Maximum, "increase");

    public int Decrease(int price) => Step(price, -1, Minimum, "decrease");

    private int Step(int price, int step, int bound, string soundLabel)
    {
        if (price != bound)
        {
            AudioManager.Instance.OrNull()?.SetEventGlobalParameterLabel(SoundParameter, soundLabel);
            AudioManager.Play(sounds => sounds.market.price);
        }

        return Clamp(price + step);
    }
}
