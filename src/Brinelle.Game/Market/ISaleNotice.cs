using static Brinelle.Game.Backend.JsonToDataConverter;

namespace Brinelle.Game.Market;

/// <summary>A notice of a sale in the older market, made afresh from a template for each one the server sends.</summary>
public interface ISaleNotice
{
    void Setup(NotificationDTO record);
}
