namespace Brinelle.Game.Fishing;

// PENDING
/// <summary>The boat's looks.</summary>
public class BoatCosmeticsManager : Component
{
    public static BoatCosmeticsManager Instance { get; private set; } = null!;

    protected override void OnCreated() => Instance = this;

    public GUIDScriptableObject? SelectedSkin { get; set; }

    public GUIDScriptableObject? SelectedTrail { get; set; }

    public GUIDScriptableObject? SelectedEffect { get; set; }

    public GUIDScriptableObject? SelectedPet { get; set; }
}
