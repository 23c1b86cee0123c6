namespace Brinelle.Game.Aquariums.Ui;

/// <summary>A list of the player's aquariums that lets the player pick one for a fish.</summary>
public interface ITankPicker
{
    /// <summary>Calls back with the aquarium picked; with none when the player gives up.</summary>
    void DisplayPanelSelectionMode(Action<AquariumData?> onSelect);

    void ClosePanel();
}
