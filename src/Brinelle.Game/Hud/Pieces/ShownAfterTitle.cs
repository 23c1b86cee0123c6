namespace Brinelle.Game.Hud;

/// <summary>Keeps a canvas unseen while the title is up. For those that stay on during the screensaver.</summary>
public sealed class ShownAfterTitle : Component
{
    public CanvasGroup group = null!;

    protected override void OnLateFrame()
    {
        group.Alpha = LaunchAnimator.HudRevealStarted ? 1f : 0f;
        group.TakesPointer = LaunchAnimator.HudRevealStarted;
    }
}
