using System.Text.Json.Serialization;
using Brinelle.Game.Core;

namespace Brinelle.Game.Goals;

/// <summary>The saved progress of one quest.</summary>
public class QuestData
{
    [JsonPropertyOrder(1)] public int questProgress;
    [JsonPropertyOrder(2)] public bool finished;
    [JsonPropertyOrder(3)] public bool claimed;
    [JsonPropertyOrder(4)] public DateTime expiryDate;

    /// <summary>Names the claim of the quest's shells, and is on the disk before the backend hears of it.</summary>
    [JsonPropertyOrder(5)] public string? shellClaimKey;

    [JsonInclude] private string? _typeId;

    public QuestData()
    {
    }

    public QuestData(Guid typeId, DateTime expiry)
    {
        TypeId = typeId;
        expiryDate = expiry;
    }

    [JsonIgnore]
    public Guid TypeId
    {
        get => Guid.TryParse(_typeId, out var id) ? id : Guid.Empty;
        set => _typeId = value.ToString();
    }

    public virtual void ResetQuest()
    {
        finished = false;
        claimed = false;
        shellClaimKey = null;
        questProgress = 0;
        expiryDate = GameClock.Now.Date;
    }
}
