namespace Brinelle.Game.Discovery;

/// <summary>The saved fishdex entry of one species in one variant.</summary>
public class FishdexElement
{
    public string fishTypeId = "";
    public bool isDiscovered;

    /// <summary>The player has not looked at the discovery yet.</summary>
    public bool shouldNotify;

    /// <summary>The player has owned a "hundo": a fish with size, fortune and fertility all at 100.</summary>
    public bool hasHundo;

    /// <summary>Bred fish count as hatched.</summary>
    public int hatchedCount;

    public int fishedCount;

    /// <summary>A "nundo" has size, fortune and fertility all at 0.</summary>
    public int nundoCount;

    public int hundoCount;
    public long coinsEarned;

    public FishdexElement()
    {
    }

    public FishdexElement(string fishTypeId, bool isDiscovered = false, bool shouldNotify = false)
    {
        this.fishTypeId = fishTypeId;
        this.isDiscovered = isDiscovered;
        this.shouldNotify = shouldNotify;
    }
}
