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

    public CompetitionConfigDTO? Config => null;

    public CompetitionPhase Phase => CompetitionPhase.None;

    public CompetitionTileState State => CompetitionTileState.Hidden;

    public bool IsReadOnly => false;

    public bool IsTallying => false;

    public bool HasEntered => false;

    public bool MeetsLevelRequirement => true;

    public int MinLevel => 0;

    public int LikesRemainingToday => 0;

    public TimeSpan TimeRemaining => TimeSpan.Zero;

    public TimeSpan TimeUntilLikeReset => TimeSpan.Zero;

    public void NoteLikeGiven() { }

    public void Refresh(Action<bool>? callback) => callback?.Invoke(false);

    public static string ErrorKeyOf(string? error) => "";

    public static void ResolveArt(string? artKey, string? artUrl, Action<Picture?> callback) => callback(null);
}
