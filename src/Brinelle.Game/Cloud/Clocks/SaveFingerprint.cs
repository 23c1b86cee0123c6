/*
 * Boils a save down to a short text of the values that count and hashes it, so that two states of
 * a save can be compared by one string. The text is built in a fixed order: player, inventory,
 * slot and decoration counts, then aquariums. Changing a field, its place or a separator gives
 * untouched saves a new fingerprint, which makes a stored one look out of date.
 */
using System.Text;
using Brinelle.Game.Aquariums;
using Brinelle.Game.Core;
using Brinelle.Game.Decorating;
using Brinelle.Game.Items;
using Brinelle.Game.Saving;

namespace Brinelle.Game.Cloud;

/// <summary>
/// The fingerprint of a save's content: it moves with progress, purchases, inventory, decorations and fish counts, and
/// not with positions, names or timers, so that a version clock counts only changes that matter.
/// </summary>
public static class SaveFingerprint
{
    private const ulong FnvOffsetBasis = 14695981039346656037;
    private const ulong FnvPrime = 1099511628211;

    public static string Of(ISaveReader save)
    {
        var text = new StringBuilder();
        AppendPlayer(text, save.Load<PlayerData?>(SaveKeys.Player, null));
        AppendInventory(text, save.Load<InventoryData?>(SaveKeys.Inventory, null));

        var slots = save.Load(SaveKeys.InventorySlots, 0);
        var decorations = save.Load<List<DecorationData>?>(SaveKeys.Decorations, null)?.Count ?? 0;
        // The invariant culture keeps numbers alike whatever language the device is set to.
        text.Append(CultureInfo.InvariantCulture, $";{slots};{decorations};");
        AppendAquariums(text, save);
        return Hash64(text.ToString());
    }

    /// <summary>The 64-bit FNV-1a hash of the text's UTF-16 units, as 16 hexadecimal digits.</summary>
    public static string Hash64(string text)
    {
        var hash = FnvOffsetBasis;
        // The wrap-around on overflow is part of the hash, so it must stay unchecked.
        foreach (var unit in text)
            hash = unchecked((hash ^ unit) * FnvPrime);

        return hash.ToString("x16", CultureInfo.InvariantCulture);
    }

    private static void AppendPlayer(StringBuilder text, PlayerData? player)
    {
        // A save without a player adds nothing, not even the closing semicolon.
        if (player == null)
            return;

        int[] progress =
        [
            player.xp, player.money, player.pearls, player.shells, player.eventCurrency,
            player.inventoryLevel, player.fishingRodLevel, player.boatLevel, player.lureLevel,
            player.specialSoils?.Count ?? 0, player.specialBackgrounds?.Count ?? 0, player.specialLights?.Count ?? 0,
        ];
        text.AppendJoin('|', progress.Select(value => value.ToString(CultureInfo.InvariantCulture))).Append(';');
    }

    private static void AppendInventory(StringBuilder text, InventoryData? inventory)
    {
        // Sorted by slot, so that the order in which the dictionary was filled doesn't matter.
        foreach (var (slot, item) in (inventory?.inventoryItemsData ?? []).OrderBy(entry => entry.Key))
        {
            if (item != null)
                text.Append(CultureInfo.InvariantCulture, $"{slot}:{item.Id}:{item.amount}:{item.level},");
        }
    }

    private static void AppendAquariums(StringBuilder text, ISaveReader save)
    {
        var keys = save.Load<List<string>?>(SaveKeys.AquariumList, null) ?? [];
        // Ordinal order is the same in every culture. A tank under key "a1" with four fish and no
        // decorations adds "a1:4:0,"; a listed key without data is skipped.
        foreach (var key in keys.Order(StringComparer.Ordinal))
        {
            if (save.Load<AquariumData?>(key, null) is not { } aquarium)
                continue;

            var fish = aquarium.fishDataList?.Count ?? 0;
            text.Append(CultureInfo.InvariantCulture, $"{key}:{fish}:{aquarium.decorationDataList?.Count ?? 0},");
        }
    }
}
