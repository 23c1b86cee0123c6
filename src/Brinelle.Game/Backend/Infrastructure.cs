namespace Brinelle.Game.Backend;

// PENDING
/// <summary>Hands out the repositories.</summary>
public class Infrastructure : Component
{
    public static Infrastructure Instance { get; private set; } = null!;

    public IAquariumRepository AquariumRepository { get; } = new PrologueAquariumRepository();

    public IPlayerDataRepository PlayerRepository { get; } = new ProloguePlayerDataRepository();

    public ReactionRepository ReactionRepository { get; } = new();

    protected override void OnCreated() => Instance = this;
}
