namespace Brinelle.Game.Creatures;

/// <summary>
/// The pointer of the older canvas screens, which hands the tank its presses while it is there and is switched off with
/// the tank's input.
/// </summary>
public interface ICanvasPointer : IMortal
{
    /// <summary>The older screens' pointer, which only a game on the older screens has.</summary>
    static OptionalDoor<ICanvasPointer> Lent { get; } = new("ICanvasPointer.Lent", "older screens' pointer (UIMouseInput)");

    bool Enabled { get; set; }
}
