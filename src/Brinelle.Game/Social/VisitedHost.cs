using Brinelle.Game.Aquariums;

namespace Brinelle.Game.Social;

/// <summary>
/// What a visitor is shown of another player: their public aquariums, the main one first and then from the newest to
/// the oldest, under a name that is never blank.
/// </summary>
/// <param name="MainAquarium">The main aquarium's id as the server wrote it, which may name none of the tanks shown.</param>
public sealed record VisitedHost(FriendData User, List<AquariumData> Aquariums, string? MainAquarium)
{
    /// <summary>Makes a reply of the server into a visit.</summary>
    /// <param name="unknownName">Asked for only when the player has no name.</param>
    /// <returns>Null when the reply holds no public aquarium, which counts as a failed visit.</returns>
    public static VisitedHost? Of(
        List<AquariumData>? aquariums, string? userId, string? userName, string? mainAquariumId, Func<string> unknownName)
    {
        if (aquariums?.FindAll(record => record.IsPublic) is not { Count: > 0 } visible)
            return null;

        var shown = visible
            .OrderByDescending(record => AquariumRoster.IsMain(record, mainAquariumId))
            .ThenByDescending(record => record.CreatedAt)
            .ToList();
        var name = string.IsNullOrEmpty(userName) ? unknownName() : userName;
        return new(new FriendData { visitedUserId = userId ?? "", steamName = name }, shown, mainAquariumId);
    }

    /// <summary>
    /// The aquarium to build: the one asked for by id; without an id the main one, or the oldest while none is marked.
    /// </summary>
    /// <returns>Null when none fits, and then the aquarium on show stays.</returns>
    public static AquariumData? TankToBuild(List<AquariumData> aquariums, Guid? id, string? mainAquariumId)
    {
        if (id is { } wanted)
            return AquariumRoster.Find(aquariums, wanted);

        return string.IsNullOrEmpty(mainAquariumId)
            ? aquariums.MinBy(record => record.CreatedAt)
            : aquariums.Find(record => AquariumRoster.IsMain(record, mainAquariumId));
    }
}
