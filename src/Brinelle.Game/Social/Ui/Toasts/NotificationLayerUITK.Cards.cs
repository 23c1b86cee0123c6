/*
 * Builds toast cards from a template and fills them from a notification record or a plain message.
 * CreateRow takes the card out of the template and ties its click to HandleTap, and Bind then
 * writes the text, unread mark, fish icon and rewards. The text is worked out by MessageText,
 * which picks between a competition prize, a fish sale and the backend's own message. Bind sets or
 * hides each optional element anew, so a row can be bound again without keeping parts of its last
 * record.
 */
using Brinelle.Game.Core;
using Brinelle.Game.Creatures;
using Brinelle.Game.Languages;

using static Brinelle.Game.Backend.JsonToDataConverter;

namespace Brinelle.Game.Social.Ui;

// Making a card and filling it in.
public sealed partial class NotificationLayerUITK
{
    public const string FishSaleKey = "ui_notification_fish_sale";
    public const string CompetitionRewardKey = "ui_notification_competition_reward";

    private const int UniqueVariant = 1;

    /// <summary>A notice in the player's language. It holds what other players wrote: show it as plain text.</summary>
    public static string MessageText(NotificationDTO record, string? fishSaleKey, string? competitionRewardKey)
    {
        // Tested first, so a ranked record with attachments gets the prize text whatever its type.
        // A rank without attachments goes on to the checks below.
        if (record.competitionRank > 0 && Notification.Attachments(record).Count > 0)
            return PrizeText(record, competitionRewardKey);
        if (record is not FishSaleNotificationDTO sale)
            return record.message ?? "";

        // A fish that was never named is sold under its species' name.
        var fish = string.IsNullOrWhiteSpace(sale.fishName) ? SpeciesOf(sale)?.Name ?? "" : sale.fishName;
        // An empty translation falls back to the key itself, and a null key to an empty text, so
        // the result is never null.
        return Localization.Text(fishSaleKey, fish, sale.buyerName) is { Length: > 0 } text ? text : fishSaleKey ?? "";
    }

    // The backend's message starts with the competition's name and a colon.
    private static string PrizeText(NotificationDTO prize, string? key)
    {
        var message = prize.message ?? "";
        var text = Localization.Text(key, $"{prize.competitionRank}");
        // Empty text, or the key handed back, means there is no translation, and the backend's
        // message is shown whole.
        if (text.Length == 0 || text == key)
            return message;

        // "Spring Cup: you came second" gives "Spring Cup", which is put before the translated
        // text. Without a colon IndexOf is -1, Max makes it 0, the name is empty and the
        // translated text stands alone.
        var name = message[..Math.Max(0, message.IndexOf(':'))].Trim();
        return name.Length > 0 ? $"{name}: {text}" : text;
    }

    private static Picture? FishIconOf(NotificationDTO? record)
    {
        if (record is not FishSaleNotificationDTO sale || SpeciesOf(sale) is not { } species)
            return null;

        return sale.variant == UniqueVariant ? species.iconUnique : species.icon;
    }

    /// <summary>
    /// An id that does not parse, an absent game controller and an unknown species all give null,
    /// which leaves the card without a fish icon.
    /// </summary>
    private static FishType? SpeciesOf(FishSaleNotificationDTO sale) => Guid.TryParse(sale.fishTypeId, out var id)
        ? GameController.Instance.OrNull()?.fishTypes.GetValueOrDefault(id)
        : null;

    private static string RewardLabel(RewardAttachmentDTO reward) => $"{reward.rewardAmount} × {MailRewards.NameOf(reward)}";

    private Row? CreateRow()
    {
        if (_rowTemplate == null)
        {
            Log.Error("[Notification] The NotificationToast template is not assigned.");
            return null;
        }

        if (_rowTemplate.Clone().TryFind<Button>("toast-card") is not { } card)
        {
            Log.Error("[Notification] The NotificationToast template has no button \"toast-card\".");
            return null;
        }

        // Only the card is kept, detached from the cloned template around it, so that it can be
        // placed by itself.
        card.RemoveFromParent();
        var row = new Row(card);
        card.Clicked += () => HandleTap(row);
        return row;
    }

    private void Bind(Row row)
    {
        var record = row.Dto;
        // A plain message has no record and so is never marked unread.
        row.Card.SetClass("is-unread", record != null && string.IsNullOrEmpty(record.readAt));
        row.Message?.Text = record == null ? row.PlainMessage ?? "" : MessageText(record, _keyFishSale, _keyCompetitionReward);

        var fish = row.Icon == null ? null : FishIconOf(record);
        // Null is assigned as well, which clears the picture of an earlier record.
        row.Icon?.Style.BackgroundImage = fish;
        row.IconWrap?.SetDisplayed(fish != null);
        row.Sold?.SetDisplayed(fish != null);
        BindRewards(row, record == null ? [] : Notification.Attachments(record));
    }

    private void BindRewards(Row row, List<RewardAttachmentDTO> rewards)
    {
        row.Reward?.SetDisplayed(rewards.Count > 0);
        if (rewards.Count == 0)
            return;

        // A single shell reward is shown as a bare number beside the icon, such as "50". Several
        // rewards, or one of another kind, become one "amount × name" line each, and the icon is
        // hidden.
        var justShells = rewards is [var only] && MailRewards.IsShells(only);
        row.RewardAmount?.Text = justShells ? $"{rewards[0].rewardAmount}" : string.Join('\n', rewards.Select(RewardLabel));
        row.RewardIcon?.SetDisplayed(justShells);
        row.RewardIcon?.Style.BackgroundImage = _rewardIcon;
    }
}
