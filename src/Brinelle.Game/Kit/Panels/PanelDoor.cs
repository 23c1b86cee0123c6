namespace Brinelle.Game.Kit;

/// <summary>
/// Where the features find the screen's panel manager without naming the screens. A scene may have none, and a manager
/// that has been destroyed is none, so every caller says what it does without one.
/// </summary>
public static class PanelDoor
{
    /// <summary>
    /// Start-up has it follow the copy that holds the panel manager's place, so it is empty until that copy is created and
    /// again once it is destroyed.
    /// </summary>
    public static OptionalDoor<IPanelDoor> Filling { get; } = new("PanelDoor.Instance", "panel manager (PanelManager)");

    /// <summary>The live panel manager, or null.</summary>
    public static IPanelDoor? Instance => Filling.Current;

    /// <summary>What a panel's close button does: closes every panel, or hides only its own where no manager is.</summary>
    public static void CloseAllOr(Action hide)
    {
        if (Instance is { } manager)
            manager.CloseButton();
        else
            hide();
    }
}
