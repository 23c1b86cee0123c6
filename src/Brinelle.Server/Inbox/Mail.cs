namespace Brinelle.Server.Inbox;

/// <summary>One message in a player's inbox.</summary>
public sealed record Mail(string Type, string Message, List<Reward> Attachments)
{
    public const string FishSale = "FISH_SALE";
    public const string CompetitionPrize = "COMPETITION_REWARD";

    public string Id { get; init; } = Guid.NewGuid().ToString();
    public string? CreatedAt { get; init; }
    public string? ReadAt { get; init; }
    public string? ClaimedAt { get; init; }

    /// <summary>The claiming game has confirmed that the rewards are saved on its device.</summary>
    public bool Delivered { get; init; }

    public int? CompetitionRank { get; init; }

    // What a sale notice says of the fish and its buyer.
    public string? BuyerName { get; init; }
    public Guid? FishId { get; init; }
    public string? FishName { get; init; }
    public Guid? FishTypeId { get; init; }
    public int? Variant { get; init; }
}
