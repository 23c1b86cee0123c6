using Brinelle.Game.Backend;
using Brinelle.Game.Social;

namespace Brinelle.Game.Market;

/// <summary>The claimable form of the message that tells a seller of a sale.</summary>
public sealed class FishSaleNotification(JsonToDataConverter.FishSaleNotificationDTO sale) : Notification(sale)
{
    public JsonToDataConverter.FishSaleNotificationDTO fishSaleNotificationDTO { get; } = sale;

    public override void Claim(Action? callback, Action<string>? onError) => base.Claim(() => callback?.Invoke(), onError);
}
