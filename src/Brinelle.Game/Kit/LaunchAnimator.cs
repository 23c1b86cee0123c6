namespace Brinelle.Game.Kit;

// PENDING
/// <summary>The title screen.</summary>
public class LaunchAnimator : Component
{
    public static Action? OnTitleScreenDismissed;
}
