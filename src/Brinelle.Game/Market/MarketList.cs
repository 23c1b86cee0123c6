namespace Brinelle.Game.Market;

// PENDING
/// <summary>The offers of the player market.</summary>
public class MarketList : Component
{
    public static MarketList Instance { get; private set; } = null!;

    protected override void OnCreated() => Instance = this;

    public Action<List<JsonToDataConverter.PublicationDTO>>? OnVisitMarketListLoaded;

    public void LoadNotifications() { }
}
