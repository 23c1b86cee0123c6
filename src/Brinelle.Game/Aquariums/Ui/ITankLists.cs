namespace Brinelle.Game.Aquariums.Ui;

/// <summary>
/// The tank lists that the screen's panel manager holds, either of which a scene may lack. The manager hands itself to
/// <see cref="AquariumListPanelUITK.Lists"/> as it is created.
/// </summary>
public interface ITankLists : IMortal
{
    AquariumListPanelUITK? aquariumListUITK { get; }

    /// <summary>None where the scene has the older list, which then takes catches and dragged fish.</summary>
    AquariumListPanelUITK? TankPickerUITK { get; }

    /// <summary>The older list.</summary>
    ITankPicker? aquariumList { get; }
}
