namespace Brinelle.Server.Visits;

/// <summary>Puts together what a visitor is shown.</summary>
public sealed class VisitGuide(PlayerStore players, AquariumStore aquariums)
{
    /// <returns>Null when there is no such player, or nothing of theirs is open to visitors.</returns>
    public Visit? To(string? hostId)
    {
        if (hostId == null || players.Find(hostId) is not { } host)
            return null;

        var tanks = aquariums.OpenOf(hostId);
        var main = tanks.Find(tank => tank.Id.ToString() == host.MainAquariumId) ?? tanks.FirstOrDefault();
        return main == null ? null : new Visit(hostId, host.Username, tanks, main.Id);
    }
}
