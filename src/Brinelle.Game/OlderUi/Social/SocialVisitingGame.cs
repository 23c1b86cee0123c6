namespace Brinelle.Game.OlderUi;

/// <summary>Marks the button of the older social menu that starts a visit.</summary>
public sealed class SocialVisitingGame : Component
{
    public CanvasButton visitButton = null!;
}
