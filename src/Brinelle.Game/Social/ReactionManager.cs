namespace Brinelle.Game.Social;

// PENDING
/// <summary>The reactions that visitors leave.</summary>
public class ReactionManager : Component
{
    public static ReactionManager Instance { get; private set; } = null!;

    protected override void OnCreated() => Instance = this;

    public void ClearShownReactions()
    {
    }

    public List<JsonToDataConverter.ReactionDTO> GetUnclaimedReactions(Guid aquariumId) => [];

    public void AddReactionsToLocal(List<JsonToDataConverter.ReactionDTO> reactions)
    {
    }

    public void ShowReaction(ReactionType type, Vector3 position, bool isSender, JsonToDataConverter.ReactionDTO reaction)
    {
    }

    public void ToggleReactionPanel() { }
}
