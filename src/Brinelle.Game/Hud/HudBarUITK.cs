namespace Brinelle.Game.Hud;

// PENDING
/// <summary>The bar of counters and buttons around the tank.</summary>
public class HudBarUITK : Component
{
    public static HudBarUITK Instance { get; private set; } = null!;

    protected override void OnCreated() => Instance = this;

    public void SetBreedingCancelVisible(bool visible)
    {
    }

    public void SetXp(string level, string progress, float fill)
    {
    }
}
