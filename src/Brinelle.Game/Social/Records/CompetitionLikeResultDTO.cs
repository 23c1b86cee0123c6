namespace Brinelle.Game.Social;

/// <summary>What came of liking an entry.</summary>
public sealed class CompetitionLikeResultDTO
{
    public int likesRemainingToday = CompetitionRepository.NoFigure;
    public int targetLikeCount;
    public int shellsGranted;
}
