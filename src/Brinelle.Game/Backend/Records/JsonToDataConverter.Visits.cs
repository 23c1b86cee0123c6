using Brinelle.Game.Social;

namespace Brinelle.Game.Backend;

public static partial class JsonToDataConverter
{
    /// <summary>What a visitor is shown of a player.</summary>
    public sealed class VisitDataDTO
    {
        public string? userId;
        public string? username;
        public List<AquariumDTO>? aquariums;
        public string? mainAquariumId;
    }

    /// <summary>The id of this hour's featured aquarium, and a visit to its owner.</summary>
    public sealed class FeaturedAquariumDTO
    {
        public string? featuredAquarium;
        public VisitDataDTO? visitData;
    }

    /// <summary>A reaction left on an aquarium, at a place given in ten-thousandths of the screen.</summary>
    public sealed class ReactionDTO(string? aquariumId, string? type, int xScreenPos, int yScreenPos)
    {
        public string? aquariumId = aquariumId;
        public string? type = type;
        public int xScreenPos = xScreenPos;
        public int yScreenPos = yScreenPos;

        /// <summary>The backend's name for the reaction; 0 for one from a backend or a save that gave none.</summary>
        public long id;

        public ReactionDTO() : this(null, null, 0, 0)
        {
        }

        public ReactionType GetReactionTypeEnum() => type switch
        {
            nameof(ReactionType.COOL) => ReactionType.COOL,
            nameof(ReactionType.CUTE) => ReactionType.CUTE,
            nameof(ReactionType.NO_SHELLS) => ReactionType.NO_SHELLS,
            _ => ReactionType.HEART,
        };
    }

    /// <summary>Wraps a reply that is a bare array of reactions.</summary>
    public sealed class ReactionListDTO
    {
        public List<ReactionDTO>? reactions;
    }
}
