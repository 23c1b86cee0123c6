namespace Brinelle.Game.Cleaning;

// PENDING
/// <summary>Shows the dirt on the glass and lets the player wipe it.</summary>
public class DirtManager : Component
{
    public float minutesUntilFullDirt = 1440f;

    public Action? onFullyClean;

    public static DirtManager Instance { get; private set; } = null!;

    protected override void OnCreated() => Instance = this;

    public void Init()
    {
    }

    public void LoadDirt()
    {
    }

    public void SetLegacyLook(bool legacy)
    {
    }

    public bool HasDirt => GameController.Instance.selectedAquarium?.data.Dirtiness.CurrentValue > 0;
}
