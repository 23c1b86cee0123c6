using Brinelle.Game.Backend;
using Brinelle.Game.Social;

namespace Brinelle.Game.Core;

// The reactions that visitors have left on the shown aquarium.
public partial class GameController
{
    private readonly ReactionFetches _reactionFetches = new();

    /// <summary>How many reactions the last request brought.</summary>
    public int newReactionsReceived => _reactionFetches.LastReceived;

    /// <summary>Shows the aquarium's unclaimed reactions and asks the backend for new ones.</summary>
    public void ShowReactions(Guid aquariumId)
    {
        var fetch = _reactionFetches.Showing(aquariumId, ServerAuthManager.Instance is { loggedIn: true });
        ReactionManager.Instance.ClearShownReactions();
        foreach (var reaction in ReactionManager.Instance.GetUnclaimedReactions(aquariumId))
            ShowReaction(reaction);

        if (fetch)
            Infrastructure.Instance.ReactionRepository.ConsumeReactions(aquariumId, (success, reactions) =>
                Receive(_reactionFetches.Answered(aquariumId, success, reactions?.Count ?? 0), reactions));
    }

    public void HandleTitleScreenDismissed()
    {
        if (selectedAquarium is { } shown)
            ShowReactions(shown.data.id);
    }

    private void Receive(ReactionFetches.Arrival arrival, List<JsonToDataConverter.ReactionDTO>? reactions)
    {
        if (arrival == ReactionFetches.Arrival.Nothing)
            return;

        ReactionManager.Instance.AddReactionsToLocal(reactions!);
        if (arrival != ReactionFetches.Arrival.Shown)
            return;

        foreach (var reaction in reactions!)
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
