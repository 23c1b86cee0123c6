namespace Brinelle.Game.Backend;

public static partial class JsonToDataConverter
{
    /// <summary>One player's complaint about another, as moderators see it.</summary>
    public sealed class ReportDTO
    {
        public string? id;
        public string? reportCreator;
        public string? reportedUser;
        public string? dateTime;
        public string? message;
    }

    /// <summary>Wraps a reply that is a bare array of reports.</summary>
    public sealed class ReportListDTO
    {
        public List<ReportDTO>? reports;
    }

    /// <summary>A moderator's request to ban a player.</summary>
    public sealed class BanPlayerDTO(string playerId, string reason)
    {
        public string playerId = playerId;
        public string reason = reason;
    }
}
