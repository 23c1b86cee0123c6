namespace Brinelle.Game.Fishing.Ui;

/// <summary>A list of who is on the trip, which Back and the touch controls open and close.</summary>
public interface ICrewList : IMortal
{
    /// <summary>The older screens' canvas list, which only a game on the older screens has.</summary>
    static OptionalDoor<ICrewList> Canvas { get; } = new("ICrewList.Canvas", "older crew list (TabMenu)");

    bool IsOpen { get; }

    void ToggleTabMenu();
}
