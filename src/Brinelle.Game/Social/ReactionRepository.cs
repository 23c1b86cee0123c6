namespace Brinelle.Game.Social;

// PENDING
/// <summary>Reactions on the backend.</summary>
public class ReactionRepository
{
    public void ConsumeReactions(Guid aquariumId, Action<bool, List<JsonToDataConverter.ReactionDTO>?> onFinish) => onFinish(false, null);
}
