namespace Brinelle.Game.Core;

// The last stage of start-up. Its order is the sequence's; the stages carry it out on the services.
public partial class GameController
{
    public const int ServerAuthInitTimeoutSeconds = 20;

    private Task StartCoreInitialization() => new StartupStages(this, () => gameLoaded = true).Run();
}
