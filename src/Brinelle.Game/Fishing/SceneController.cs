namespace Brinelle.Game.Fishing;

// PENDING
/// <summary>Starts and ends fishing trips.</summary>
public class SceneController : Component
{
    public static SceneController Instance { get; private set; } = null!;

    public bool isFishing { get; set; }

    public bool isSinglePlayer { get; set; }

    protected override void OnCreated() => Instance = this;

    public void StopFishing()
    {
    }

    public SceneObject? socialButton { get; set; }

    public void HandleBackButton() { }

    public Action? OnFishingLoaded;

    public Action? OnStopFishing;

    public SceneObject? fishingPanel { get; set; }

    public CanvasButton? goFishingButton { get; set; }

    public CanvasText? goFishingButtonText { get; set; }

    public void StartFishing(bool isSinglePlayer) { }

    public void VisitBoatPlayer(string? playerId, string? displayName) { }

    public void VisitDirect() { }

    public void VisitRandom() { }

    public void ExitVisitBoatPlayer() { }
}
