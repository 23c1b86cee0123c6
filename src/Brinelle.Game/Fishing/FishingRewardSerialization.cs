/*
 * Writes a FishingReward into a message and reads it back in one fixed order: a null flag, the
 * kind, the amount, the weight and three ids as text. Nothing in the message names its fields, so
 * both methods must change together. Ids are looked up in this game's own catalogues on reading,
 * and ReadOr supplies a default for whatever an early end cuts off.
 */
using Brinelle.Game.Core;
using Brinelle.Game.Items;

namespace Brinelle.Game.Fishing;

/// <summary>The form in which a catch is announced to the other players. Content travels as ids.</summary>
public static class FishingRewardSerialization
{
    public static WireFormat<FishingReward?> Format => new(WriteFishingReward, ReadFishingReward);

    public static void WriteFishingReward(WireWriter writer, FishingReward? reward)
    {
        writer.WriteBool(reward is null);
        if (reward is null)
            return;

        writer.WriteInt((int)reward.rewardType);
        writer.WriteInt(reward.amount);
        writer.WriteFloat(reward.spawnWeight);
        writer.WriteText(reward.fishType?.Id.ToString() ?? "");
        writer.WriteText(reward.decorationType?.Id.ToString() ?? "");
        writer.WriteText(reward.itemType?.Id.ToString() ?? "");
    }

    /// <summary>What a short message lacks is left empty, and so is content that this game does not have.</summary>
    public static FishingReward? ReadFishingReward(WireReader reader)
    {
        // An empty message counts as no reward, because the flag falls back to true.
        if (ReadOr(reader.ReadBool, true))
            return null;

        // The initialisers run in the order written, and each one reads on from the last, so they
        // cannot be rearranged.
        return new FishingReward
        {
            rewardType = (FishingReward.RewardType)ReadOr(reader.ReadInt, 0),
            amount = ReadOr(reader.ReadInt, 0),
            spawnWeight = ReadOr(reader.ReadFloat, 0f),
            fishType = ReadAsset(reader, GameController.Instance.OrNull()?.fishTypes),
            decorationType = ReadAsset(reader, GameController.Instance.OrNull()?.decorationTypes),
            itemType = ReadAsset(reader, Inventory.Instance.OrNull()?.inventoryItemTypesPool),
        };
    }

    private static T? ReadAsset<T>(WireReader reader, Dictionary<Guid, T>? catalogue) where T : class
    {
        var text = ReadOr(reader.ReadText, "");
        // Only the exact form that Guid.ToString() writes is accepted, though TryParse would also
        // take braces or capitals. Any other text, an unknown id or a missing catalogue gives
        // null.
        return Guid.TryParse(text, out var id) && id.ToString() == text ? catalogue?.GetValueOrDefault(id) : null;
    }

    private static T ReadOr<T>(Func<T> read, T atEnd)
    {
        try
        {
            return read();
        }
        catch (BadMessageException problem) when (problem.EndedEarly)
        {
            return atEnd;
        }
    }
}
