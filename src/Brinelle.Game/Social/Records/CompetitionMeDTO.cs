namespace Brinelle.Game.Social;

/// <summary>The player's own standing in a competition.</summary>
public sealed class CompetitionMeDTO
{
    public bool entered;
    public string? aquariumId;
    public int likeCount;

    /// <summary>0 or less when unranked.</summary>
    public int rank;

    /// <summary>0 or less until the competition is settled.</summary>
    public int finalRank;

    public int likesGivenToday;
    public int likesRemainingToday = CompetitionRepository.NoFigure;
}
