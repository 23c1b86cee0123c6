using Brinelle.Game.Aquariums;
using Brinelle.Game.Backend;
using Brinelle.Game.Core;

using static Brinelle.Game.Backend.JsonToDataConverter;

namespace Brinelle.Game.Social;

/// <summary>The client of reactions and of the featured aquarium.</summary>
public sealed class ReactionRepository
{
    private const string Root = "/api/reactions/";
    private const int ShellsForReacting = 5;

    /// <summary>
    /// Leaves a reaction at a place given in ten-thousandths of the screen. A refusal's text is a text key. The player
    /// watches for it, so a server that does not answer soon is given up on.
    /// </summary>
    public void AddReaction(
        Aquarium aquarium, ReactionType type, float xScreenPos, float yScreenPos, Action<bool, string>? OnFinish)
    {
        var body = new JsonForm()
            .Text("aquariumId", aquarium.data.id)
            .Text("type", type.ToString())
            .Number("xScreenPos", Maths.RoundToInt(xScreenPos))
            .Text("yScreenPos", Maths.RoundToInt(yScreenPos));
        BackendApi.PostWatched(Root + "add", body.ToString(), Accepted, error => OnFinish?.Invoke(false, error));

        void Accepted(string reply)
        {
            OnFinish?.Invoke(true, "");
            if (type != ReactionType.NO_SHELLS)
                GameController.Instance.GainShells(ShellsForReacting);
        }
    }

    /// <summary>
    /// Takes an own aquarium's new reactions. The backend hands out each again until <see cref="ConfirmReactions"/> says
    /// that the save on the disk holds it, and pays for it once.
    /// </summary>
    public void ConsumeReactions(Guid aquariumId, Action<bool, List<ReactionDTO>?>? OnFinish) => Fetch(
        $"consume/{aquariumId}?held=1",
        reply => BackendJson.Whole(BackendJson.ReadWrapped<ReactionListDTO>("reactions", reply).reactions),
        "Failed to deserialize reactions: ",
        "Error consuming reactions: ",
        OnFinish);

    /// <summary>Tells the backend that the save on the disk holds these reactions; those it does not hear of come back.</summary>
    public void ConfirmReactions(IReadOnlyCollection<long> ids) => BackendApi.Post(
        Root + "received",
        BackendJson.Write(ids),
        null,
        error => Log.Warning("[Reactions] Could not confirm reactions; they come again: " + error));

    public void GetFeaturedAquarium(Action<bool, FeaturedAquariumDTO?>? OnFinish) => Fetch(
        "featured-aquarium",
        BackendJson.Require<FeaturedAquariumDTO>,
        "Error deserializing FeaturedAquariumDTO: ",
        "Error fetching top aquarium: ",
        OnFinish);

    private static void Fetch<T>(
        string route, Func<string, T> read, string unreadable, string failed, Action<bool, T?>? OnFinish)
        where T : class => BackendApi.Get(
        Root + route,
        reply =>
        {
            if (!BackendJson.TryRead(() => read(reply), out var value, out var error))
                Log.Error(unreadable + error.Message);
            OnFinish?.Invoke(value != null, value);
        },
        error =>
        {
            BackendApi.LogFailure(failed + error);
            OnFinish?.Invoke(false, null);
        });
}
