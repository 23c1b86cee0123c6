using System.Text.Json.Serialization;
using Brinelle.Game.Backend;

namespace Brinelle.Game.Social;

/// <summary>A competition's terms. One without an id counts as no competition.</summary>
public sealed class CompetitionConfigDTO : IJsonOnDeserialized
{
    public string? id;
    public LocalizedTextDTO? name;
    public LocalizedTextDTO? description;

    /// <summary>The name of a banner that ships with the game.</summary>
    public string? artKey;

    public string? artUrl;
    public long startsAtEpochMillis;
    public long endsAtEpochMillis;

    /// <summary>0 or less keeps the results up for good.</summary>
    public long resultsVisibleUntilEpochMillis;

    public int minLevel;
    public int dailyLikeLimit;
    public string? minClientVersion;
    public string? phase;
    public string? winnerUsername;
    public bool settled;

    public DateTime StartsAt() => EpochTime.ToLocal(startsAtEpochMillis);

    public DateTime EndsAt() => EpochTime.ToLocal(endsAtEpochMillis);

    public DateTime ResultsVisibleUntil() => EpochTime.ToLocal(resultsVisibleUntilEpochMillis);

    // The key becomes part of a file's path, so only a plain name is kept.
    void IJsonOnDeserialized.OnDeserialized()
    {
        if (artKey != null && !artKey.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '-' or '_'))
            artKey = "";
    }
}
