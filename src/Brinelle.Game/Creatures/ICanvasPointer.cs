namespace Brinelle.Game.Creatures;

/// <summary>
/// The pointer of the older canvas screens, which hands the tank its presses while it is there and is switched off with
/// the tank's input.
/// </summary>
public interface ICanvasPointer : IMortal
{
    /// <summary>The one the older screens have lent at start-up, if it is in the scene.</summary>
    static Func<ICanvasPointer?> Lent { get; set; } = static () => null;

    bool Enabled { get; set; }
}
