namespace Brinelle.Game.OlderUi;

// PENDING
/// <summary>The older welcome-back panel.</summary>
public class WelcomeBack : Component
{
    public SceneObject? Panel;

    public void Dismiss() { }
}
