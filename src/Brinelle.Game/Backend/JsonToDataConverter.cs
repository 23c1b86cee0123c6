namespace Brinelle.Game.Backend;

// PENDING
/// <summary>Turns the backend's replies into records.</summary>
public static class JsonToDataConverter
{
    public class ReactionDTO
    {
        public int xScreenPos;
        public int yScreenPos;

        public ReactionType GetReactionTypeEnum() => default;
    }
}
