using Brinelle.Game.Breeding;
using Brinelle.Game.Languages;
using Brinelle.Game.Market;

namespace Brinelle.Game.Creatures.Ui;

/// <summary>The lines that describe a fish, worded alike on its card and in both fish lists.</summary>
public static class FishTexts
{
    public const string Coin = "<sprite=2>";
    public const string KeyOops = "ui_oops";
    public const string KeyUnique = "ui_fishinfopanel_unique";
    public const string KeyAdult = "ui_fishlistentry_adult";
    public const string KeyBaby = "ui_fishlistentry_baby";
    public const string KeyCapacity = "ui_fishlistentry_capacity";
    public const string KeyPerHour = "ui_fishlistperhour";
    public const string KeyWhenGrown = "ui_fishlistentry_whengrown";
    public const string KeySellPrice = "ui_filter_dropdown_option_sell_price";
    public const string KeyBreedNotAdult = "ui_breed_disabled_not_adult";
    public const string KeyBreedCooldown = "ui_breed_disabled_cooldown";
    public const string KeySellLocked = "ui_sell_disabled_locked";
    public const string KeySellBreeding = "ui_cannotsellfishbreeding";
    public const string KeySellOnline = "ui_sellfish_isalreadyonline";

    private const int SecondsInMinute = 60;
    private const int SecondsInHour = 3600;

    /// <summary>The name of each rarity, by its number: the fish lists, the fish card and the market say it alike.</summary>
    public static readonly IReadOnlyList<string> RarityKeys =
        ["ui_fishrarity_common", "ui_fishrarity_uncommon", "ui_fishrarity_rare", "ui_fishrarity_epic", "ui_fishrarity_exotic"];

    /// <summary>A key without a text stands for itself, so that no label is ever blank.</summary>
    public static string Localized(string? key, params string[] substitutions)
    {
        if (string.IsNullOrEmpty(key))
            return "";

        return Localization.Instance.Exists() && Localization.Text(key, substitutions) is { Length: > 0 } text ? text : key;
    }

    public static string Name(FishListItem fish) => RichText.Literal(fish.DisplayName);

    public static string Coins(float amount) => $"{Coin}{amount}";

    public static string RarityName(FishType species) => Localized(RarityKeys.ElementAtOrDefault((int)species.rarity));

    public static string Rarity(FishListItem fish) => fish.data.variant == FishData.UniqueVariant
        ? "<color=#571c27>" + Localized(KeyUnique) + " </color>" + RarityName(fish.type)
        : RarityName(fish.type);

    public static string Maturity(FishListItem fish) => Localized(fish.IsAdult ? KeyAdult : KeyBaby);

    /// <summary>A young fish earns nothing yet, and the total leaves it out: its rate is what it will earn grown.</summary>
    public static string Hourly(FishListItem fish)
    {
        var rate = $"{Coin}{fish.HourlyIncomeAmount:0.0}{Localized(KeyPerHour)}";
        return fish.IsAdult ? rate : Localized(KeyWhenGrown, rate);
    }

    /// <summary>The coins that the fish holds uncollected, with the bonus of its badges when they give one.</summary>
    public static string Capacity(FishListItem fish, string key = KeyCapacity)
    {
        var capacity = Fish.CalculateMaxCoinCapacity(fish.data, fish.HourlyIncomeAmount);
        var bonus = Fish.CoinCapacityBadgeMultiplier(fish.data);
        var plain = $"{Localized(key)} {Coin}{capacity:0.0}";
        return capacity > 0.001f && bonus > 1.001f ? $"{plain} <color=#006400>(x{bonus:0.00})</color>" : plain;
    }

    /// <summary>Empty for a fish that may be sold.</summary>
    public static string SellBlockedReason(
        FishListItem fish, string lockedKey = KeySellLocked, string breedingKey = KeySellBreeding,
        string onlineKey = KeySellOnline)
    {
        if (fish.data.isLocalSaleLocked)
            return Localized(lockedKey);

        if (BreedingManager.Instance.OrNull()?.IsFishBreeding(fish.instance) == true)
            return Localized(breedingKey);

        return FishMarketRepository.IsFishPublished(fish.data) ? Localized(onlineKey) : "";
    }

    /// <summary>Rounded up, so that a running countdown never reads zero.</summary>
    public static string FormatCooldown(float minutes) => Clock((int)MathF.Ceiling(minutes * SecondsInMinute));

    public static string Clock(int seconds) =>
        $"{seconds / SecondsInHour:00}:{seconds % SecondsInHour / SecondsInMinute:00}:{seconds % SecondsInMinute:00}";
}
