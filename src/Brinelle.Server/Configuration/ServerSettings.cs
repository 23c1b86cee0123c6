using System.Text.Json.Serialization;

namespace Brinelle.Server.Configuration;

/// <summary>What an operator may change, in a settings.json in the server's data folder. Every member is optional.</summary>
[JsonUnmappedMemberHandling(JsonUnmappedMemberHandling.Disallow)]
public sealed record ServerSettings
{
    public Version LatestVersion { get; init; } = new(1, 0, 0);

    /// <summary>Older games are refused and told to update.</summary>
    public Version MinimumVersion { get; init; } = new(1, 0, 0);

    public bool Maintenance { get; init; }

    /// <summary>The ids of the players who may read reports and ban.</summary>
    public IReadOnlyList<string> Moderators { get; init; } = [];

    /// <summary>The players who may not trade, by id, each with the reason they are shown.</summary>
    public IReadOnlyDictionary<string, string> MarketLocks { get; init; } = new Dictionary<string, string>();

    public Economy Economy { get; init; } = new();

    public IReadOnlyList<SeasonalEvent> SeasonalEvents { get; init; } = SeasonalEvent.Calendar;

    public CompetitionRules Competitions { get; init; } = new();

    public ServerLimits Limits { get; init; } = new();

    public static ServerSettings LoadFrom(string folder)
    {
        var path = Path.Combine(folder, "settings.json");
        return File.Exists(path) ? Wire.ReadFile<ServerSettings>(path) : new ServerSettings();
    }
}
