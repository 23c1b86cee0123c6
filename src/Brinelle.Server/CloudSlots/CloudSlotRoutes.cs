namespace Brinelle.Server.CloudSlots;

/// <summary>The saved-game slot. It belongs to the platform account, as the game reads it before it holds a token.</summary>
public static class CloudSlotRoutes
{
    private const string Slot = "/platform/saved-games/aquarium_save";

    public static void Map(Api api, CloudSlotStore slots)
    {
        api.Get(Slot, Access.Account, call => new SlotReply(slots.Versions(call.PlayerId)), ReplySize.SavedGames);
        api.Post(Slot + "/commit", Access.Account, call => slots.Commit(call.PlayerId, call.Json<SlotCommit>()), Body.SavedGame);
        api.Post(Slot + "/delete", Access.Account, call => slots.Delete(call.PlayerId), Body.Nothing);
        api.Post(Slot + "/resolve", Access.Account, call =>
        {
            var choice = call.Json<Choice>();
            slots.Resolve(call.PlayerId, choice.Keep, choice.Drop);
        });
    }

    private sealed record Choice(long Keep, long Drop);
}
