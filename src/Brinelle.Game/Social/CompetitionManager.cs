namespace Brinelle.Game.Social;

// PENDING
/// <summary>Keeps the running competition and the player's like budget.</summary>
public sealed class CompetitionManager : Component
{
    public static CompetitionManager Instance { get; private set; } = null!;

    public void NoteLikesRemaining(int figure)
    {
    }

    public Action? OnChanged;

    public bool BadgeVisible => false;
}
