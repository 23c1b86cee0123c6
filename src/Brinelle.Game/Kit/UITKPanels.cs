namespace Brinelle.Game.Kit;

// PENDING
/// <summary>Finds, opens and closes panels.</summary>
public static class UITKPanels
{
    public static void SetRigVisible(bool visible)
    {
    }
}
