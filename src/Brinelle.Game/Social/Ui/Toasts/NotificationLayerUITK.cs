using static Brinelle.Game.Backend.JsonToDataConverter;

namespace Brinelle.Game.Social.Ui;

// PENDING
/// <summary>The cards of sales.</summary>
public class NotificationLayerUITK : Component
{
    public int Count { get; private set; }

    public static string MessageText(NotificationDTO record, string? fishSaleKey, string? competitionRewardKey) => "";

    public void AttachToMarket(Element? container) { }

    public void SetNotifications(IReadOnlyList<NotificationDTO>? feed) => Count = feed?.Count ?? 0;

    public void Show(NotificationDTO? record) { }

    public void SetVisible(bool visible) { }

    public void Hide() { }
}
