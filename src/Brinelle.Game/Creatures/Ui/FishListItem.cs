using Brinelle.Game.Core;

namespace Brinelle.Game.Creatures.Ui;

/// <summary>One listed fish: its record, its species and, unless it is stored, its live object.</summary>
public sealed class FishListItem(FishData data, FishType type, Fish? instance)
{
    public FishData data { get; } = data;
    public FishType type { get; } = type;

    [MemberNotNullWhen(true, nameof(instance))]
    public bool isInstantiated => instance is not null;

    public Fish? instance { get; set; } = instance;

    public float HourlyIncomeAmount => data.GetHourlyIncome(type);
    public float CurrentShopSalePrice => data.CalculateFishPrice(type);
    public float GrownRatio => data.GetGrownRatio(type);
    public bool IsAdult => GrownRatio >= 1f;
    public float RevivePrice => GameController.Instance.GetRessurectionPrice(data, type);

    /// <summary>The player's own name for the fish, or else its species'.</summary>
    public string DisplayName => string.IsNullOrEmpty(data.givenName) ? type.Name : data.givenName;

    /// <summary>The picture of its variant with its albino or melanistic look, as the fish shows in the tank.</summary>
    public Picture? Icon => FishIconVariants.Resolve(type, data);

    public static FishListItem Of(Fish fish) => new(fish.FishData, fish.fishType, fish);
}
