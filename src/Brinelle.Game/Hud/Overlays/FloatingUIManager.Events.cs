/*
 * Connects the manager to the game, visit, selection and chat login events that affect the
 * overlays. Changes to the fish lead to ParseFish, visits flip the visiting flag, and breeding
 * hovers and item use switch the gene display. OnStarted makes all the subscriptions.
 */
using Brinelle.Game.Core;
using Brinelle.Game.Creatures;
using Brinelle.Game.Items;
using Brinelle.Game.Social;
using Brinelle.Game.StreamChat;

namespace Brinelle.Game.Hud;

// What changes the set of overlays, or what they show.
public sealed partial class FloatingUIManager
{
    private const float MutationShownSeconds = 3f;

    protected override void OnStarted()
    {
        // Called once directly, because the subscriptions below catch only later changes.
        ParseFish();
        FollowFish(GameController.Instance);
        FollowVisits(SocialManager.Instance.OrNull());
        FollowGenetics(GameController.Instance);
        TwitchClient.Instance.OrNull()?.onLoginTwitch += () => SetNamesShown(true);
    }

    private static bool IsMutation(InventoryItem? item) => item?.itemType is MutationItemType;

    private void FollowFish(GameController game)
    {
        game.onAquariumSelected += ParseFish;
        game.onFishHatch += _ => ParseFish();
        game.onFishSold += _ => ParseFish();
        game.onFishSelected += _ => ParseFish();
        game.onFishSoldOnline += ParseFish;
        game.onFishBoughtOnline += ParseFish;
        game.onReviveFish += ParseFish;
        game.onFishMoved += ParseFish;
        game.onFishReleased += ParseFish;
        game.onFishMovedToStorage += ParseFish;
        game.onFishMovedFromStorage += ParseFish;
    }

    private void FollowVisits(SocialManager? social)
    {
        // Without a SocialManager these subscriptions are skipped and visiting keeps its value.
        social?.onAquariumSelected += ParseFish;
        social?.OnVisit += _ => visiting = true;
        social?.OnExitVisit += () => visiting = false;
    }

    private void FollowGenetics(GameController game)
    {
        game.onHoverBreed += () => ToggleGeneticsDisplay(true, false);
        game.onStopHoverBreed += () => ToggleGeneticsDisplay(false, true);
        game.onUseFishSelectItem += _ => HideGeneticsUnlessMutating();
        game.onUseMutationItem += (fish, _) => ShowGeneticsTimed(fish, MutationShownSeconds);
        SelectionManager.Instance.OrNull()?.onSelectItem += OnItemPickedUp;
    }

    private void OnItemPickedUp(InventoryItem? item)
    {
        // A null item leaves the gene display as it is; a mutation item turns it on and any other
        // item turns it off.
        if (item is not null)
            ToggleGeneticsDisplay(IsMutation(item), false);
    }

    private void HideGeneticsUnlessMutating()
    {
        // Genes stay up while a mutation item is still selected; no selection counts as not
        // mutating and hides them.
        if (!IsMutation(SelectionManager.Instance.OrNull()?.selectedInventoryItem))
            ToggleGeneticsDisplay(false, false);
    }
}
