namespace Brinelle.Game.Kit;

/// <summary>
/// Where the features find the screen's panel manager without naming the screens. The manager created last fills it, and
/// it stays filled once that manager is destroyed, so <c>OrNull</c> tells whether there is one.
/// </summary>
public static class PanelDoor
{
    public static IPanelDoor Instance { get; private set; } = null!;

    public static void Fill(IPanelDoor manager) => Instance = manager;

    /// <summary>What a panel's close button does: closes every panel, or hides only its own where no manager is.</summary>
    public static void CloseAllOr(Action hide)
    {
        if (Instance.Exists())
            Instance.CloseButton();
        else
            hide();
    }
}
