namespace Brinelle.Game.Core;

// The last stage of start-up. Its order is the sequence's; the stages carry it out on the services.
public partial class GameController
{
    /// <summary>The sequence's wait for the server's sign-in, under the name that start-up's callers know.</summary>
    public const int ServerAuthInitTimeoutSeconds = StartupSequence.ServerAuthInitTimeoutSeconds;

    private Task StartCoreInitialization() => new StartupStages(this, () => gameLoaded = true).Run();
}
