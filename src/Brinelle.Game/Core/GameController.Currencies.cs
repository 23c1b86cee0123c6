/*
 * Credits, checks and spends the player's balances, and raises events for gains other than coins.
 * Fractional gains are rounded once, so the balance and its event carry the same number. Whether
 * the event comes before or after the credit differs by currency, which matters to a listener that
 * reads the balance.
 */
namespace Brinelle.Game.Core;

// Crediting, checking and spending. Amounts are rounded half to even; "local" means the device's own balance.
public partial class GameController
{
    public void GainMoney(float amount) => Player.Instance.Money.Add(Maths.RoundToInt(amount));

    public void GainEventCurrency(float amount)
    {
        var gained = Maths.RoundToInt(amount);
        Player.Instance.EventCurrency.Add(gained);
        onGainEventCurrency?.Invoke(gained);
    }

    public void GainShells(float amount)
    {
        var gained = Maths.RoundToInt(amount);
        // Raised ahead of the credit, so a listener that reads the balance here finds it without
        // these shells.
        onGainShells?.Invoke(gained);
        Player.Instance.Shells.Add(gained);
    }

    /// <summary>Credits shells that fly to their counter from the given canvas element.</summary>
    public void GainShells(float amount, SceneObject source)
    {
        var gained = Maths.RoundToInt(amount);
        onGainShellsAtSource?.Invoke(gained, source);
        Player.Instance.Shells.Add(gained);
    }

    [NamedSurface]
    public void GainPearls(int amount)
    {
        Player.Instance.Pearls.Add(amount);
        onGainPearls?.Invoke(amount);
    }

    public void GainExperience(float amount, XpSource source = XpSource.Other)
    {
        // A gain of 0.5 rounds to 0: onXpEarned then stays silent, while onGainXp is still raised
        // with 0.
        var gained = Maths.RoundToInt(amount);
        ReportXpEarned(source, gained);
        onGainXp?.Invoke(gained);
        Player.Instance.Xp.Add(gained);
    }

    public void ReportXpEarned(XpSource source, int amount)
    {
        if (amount > 0)
            onXpEarned?.Invoke(source, amount);
    }

    /// <summary>
    /// Holding exactly the price is enough. Nothing is set aside, so the result of the later
    /// spending call still decides.
    /// </summary>
    public bool HasEventCurrency(int price) => Player.Instance.EventCurrency.CurrentValue >= price;

    public bool HasShellsLocal(int amount) => Player.Instance.Shells.CurrentValue >= amount;

    [NamedSurface]
    public bool HasPearlsLocal(int amount) => Player.Instance.Pearls.CurrentValue >= amount;

    public bool TrySpendMoney(int amount) => Player.Instance.Money.TrySpend(amount);

    public bool TrySpendEventCurrency(int amount) => Player.Instance.EventCurrency.TrySpend(amount);

    public bool TrySpendShellsLocal(int amount) => Player.Instance.Shells.TrySpend(amount);

    public bool TrySpendPearlsLocal(int amount) => Player.Instance.Pearls.TrySpend(amount);

    [NamedSurface]
    public void SpendPearls(int amount, Action<bool>? onFinish)
    {
        var spent = TrySpendPearlsLocal(amount);
        // Runs before this method returns, with false when the spending failed.
        onFinish?.Invoke(spent);
    }
}
