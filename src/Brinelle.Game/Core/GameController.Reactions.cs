using Brinelle.Game.Backend;
using Brinelle.Game.Social;

namespace Brinelle.Game.Core;

// The reactions that visitors have left on the shown aquarium.
public partial class GameController
{
    private readonly HashSet<Guid> _reactionFetchesInFlight = [];
    private Guid _lastShowReactionsAquariumId;

    /// <summary>How many reactions the last request brought.</summary>
    public int newReactionsReceived { get; private set; }

    /// <summary>Shows the aquarium's unclaimed reactions and asks the backend for new ones.</summary>
    public void ShowReactions(Guid aquariumId)
    {
        _lastShowReactionsAquariumId = aquariumId;
        ReactionManager.Instance.ClearShownReactions();
        foreach (var reaction in ReactionManager.Instance.GetUnclaimedReactions(aquariumId))
            ShowReaction(reaction);

        if (ServerAuthManager.Instance is not { loggedIn: true } || !_reactionFetchesInFlight.Add(aquariumId))
            return;

        Infrastructure.Instance.ReactionRepository.ConsumeReactions(aquariumId, (success, reactions) =>
        {
            _reactionFetchesInFlight.Remove(aquariumId);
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
        if (_lastShowReactionsAquariumId != aquariumId)
            return;

        foreach (var reaction in reactions)
        {
            onReceiveReaction?.Invoke();
            ShowReaction(reaction);
        }
    }

    private static void ShowReaction(JsonToDataConverter.ReactionDTO reaction)
    {
        var place = ReactionPlacement.OnScreen(Display.Width, Display.Height, reaction.xScreenPos, reaction.yScreenPos);
        ReactionManager.Instance.ShowReaction(reaction.GetReactionTypeEnum(), place, false, reaction);
    }
}
