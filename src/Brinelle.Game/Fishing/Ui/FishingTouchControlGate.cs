namespace Brinelle.Game.Fishing.Ui;

/// <summary>Shows one of the touch buttons for as long as its own object is active.</summary>
public sealed class FishingTouchControlGate : Component
{
    [Authored] private Control _control;

    public enum Control
    {
        ReelButton,
        LobbyButton,
    }

    protected override void OnEnabled() => Show(true);

    protected override void OnDisabled() => Show(false);

    private void Show(bool visible)
    {
        if (_control == Control.ReelButton)
            FishingTouchControlsUITK.SetReelVisible(visible);
        else
            FishingTouchControlsUITK.SetLobbyVisible(visible);
    }
}
