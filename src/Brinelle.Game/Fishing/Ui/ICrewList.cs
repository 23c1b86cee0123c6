namespace Brinelle.Game.Fishing.Ui;

/// <summary>A list of who is on the trip, which Back and the touch controls open and close.</summary>
public interface ICrewList : IMortal
{
    /// <summary>The canvas list, where the older screens have lent one at start-up.</summary>
    static Func<ICrewList?> Canvas { get; set; } = static () => null;

    bool IsOpen { get; }

    void ToggleTabMenu();
}
