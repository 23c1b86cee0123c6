using Brinelle.Game.Backend;

namespace Brinelle.Game.Social;

/// <summary>One entry of a competition, for the player to look at and like.</summary>
public sealed class CompetitionVisitDTO
{
    public string? userId;
    public string? username;
    public AquariumDTO? aquarium;
    public int likeCount;
    public bool alreadyLiked;
    public int likesRemainingToday = CompetitionRepository.NoFigure;
}
