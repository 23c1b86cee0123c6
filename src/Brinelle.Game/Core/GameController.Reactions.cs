namespace Brinelle.Game.Core;

// The reactions that visitors have left on the shown aquarium.
public partial class GameController
{
    /// <summary>A reaction's place is stored in these parts of the screen's width and height.</summary>
    private const long ReactionScreenParts = 10_000;

    private readonly HashSet<Guid> reactionFetchesInFlight = [];
    private Guid lastShowReactionsAquariumId;

    /// <summary>How many reactions the last request brought.</summary>
    public int newReactionsReceived { get; private set; }

    /// <summary>Shows the aquarium's unclaimed reactions and asks the backend for new ones.</summary>
    public void ShowReactions(Guid aquariumId)
    {
        lastShowReactionsAquariumId = aquariumId;
        ReactionManager.Instance.ClearShownReactions();
        foreach (var reaction in ReactionManager.Instance.GetUnclaimedReactions(aquariumId))
            ShowReaction(reaction);

        if (ServerAuthManager.Instance is not { loggedIn: true } || !reactionFetchesInFlight.Add(aquariumId))
            return;

        Infrastructure.Instance.ReactionRepository.ConsumeReactions(aquariumId, (success, reactions) =>
        {
            reactionFetchesInFlight.Remove(aquariumId);
            if (success && reactions is { Count: > 0 })
                ReceiveReactions(aquariumId, reactions);
        });
    }

    public void HandleTitleScreenDismissed()
    {
        if (selectedAquarium is { } shown)
            ShowReactions(shown.data.id);
    }

    private void ReceiveReactions(Guid aquariumId, List<JsonToDataConverter.ReactionDTO> reactions)
    {
        ReactionManager.Instance.AddReactionsToLocal(reactions);
        newReactionsReceived = reactions.Count;
        if (lastShowReactionsAquariumId != aquariumId)
            return;

        foreach (var reaction in reactions)
        {
            onReceiveReaction?.Invoke();
            ShowReaction(reaction);
        }
    }

    private static void ShowReaction(JsonToDataConverter.ReactionDTO reaction)
    {
        var x = Display.Width * (long)reaction.xScreenPos / ReactionScreenParts;
        var y = Display.Height * (long)reaction.yScreenPos / ReactionScreenParts;
        ReactionManager.Instance.ShowReaction(reaction.GetReactionTypeEnum(), new Vector3(x, y, 0f), false, reaction);
    }
}
