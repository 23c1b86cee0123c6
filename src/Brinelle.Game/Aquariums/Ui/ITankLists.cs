namespace Brinelle.Game.Aquariums.Ui;

/// <summary>
/// The tank lists that the screen's panel manager holds, either of which a scene may lack. Start-up has
/// <see cref="AquariumListPanelUITK.Lists"/> follow the manager.
/// </summary>
public interface ITankLists : IMortal
{
    AquariumListPanelUITK? aquariumListUITK { get; }

    /// <summary>None where the scene has the older list, which then takes catches and dragged fish.</summary>
    AquariumListPanelUITK? TankPickerUITK { get; }

    /// <summary>The older list.</summary>
    ITankPicker? aquariumList { get; }
}
