using Brinelle.Game.Backend;
using Brinelle.Game.Shopping;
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
            {
                var fresh = success ? ReactionManager.Instance.AddReactionsToLocal(reactions!) : null;

                // Shells wait in them to be collected. The backend paid for them as it first handed them over, perhaps to a
                // run that ended before it heard the answer and whose balance was then taken with them in it.
                if (fresh?.Exists(reaction => reaction.GetReactionTypeEnum() != ReactionType.NO_SHELLS) == true)
                    ShellBalance.Refresh();

                Show(_reactionFetches.Answered(aquariumId, success, fresh?.Count ?? 0), fresh);
            });
    }

    public void HandleTitleScreenDismissed()
    {
        if (selectedAquarium is { } shown)
            ShowReactions(shown.data.id);
    }

    /// <summary>The reactions are kept already: they are shown only while their aquarium is.</summary>
    private void Show(ReactionFetches.Arrival arrival, List<JsonToDataConverter.ReactionDTO>? reactions)
    {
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
