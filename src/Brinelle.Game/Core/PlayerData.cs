/*
 * Carries the player's progress between the live Player and its storage. Player fills a record
 * through the long constructor when it saves, and on a load builds its stats from the fields and
 * takes over the three unlock lists. ToJson turns the same fields into the backend's form through
 * JsonForm.
 */
namespace Brinelle.Game.Core;

/// <summary>The saved record of the player: purse, experience, upgrades and unlocks.</summary>
public class PlayerData
{
    public string? username;
    public int money;
    public int pearls;
    public int shells;
    public int eventCurrency;
    public int inventoryLevel;
    public int xp;
    public int fishingRodLevel;
    public int boatLevel;
    public int lureLevel;
    /// <summary>
    /// Must not be null when ToJson runs, since it enumerates the three lists. Each goes out as a
    /// string that holds an array: 3 and 5 become the text "[3,5]", an empty list "[]".
    /// </summary>
    public List<int> specialSoils = [];
    public List<int> specialBackgrounds = [];
    public List<int> specialLights = [];
    public long lastUpdatedAtTicks;
    public string? mainAquariumId;

    public PlayerData() => LastUpdatedAt = DeviceClock.LocalNow;

    /// <summary>
    /// Keeps the lists it is given without copying them, so a record captured from Player shares
    /// its live unlock lists. The leading numbers are all ints, so the compiler won't notice two
    /// swapped arguments.
    /// </summary>
    public PlayerData(
        int money, int pearls, int shells, int xp, int eventCurrency,
        int inventoryLevel, int fishingRodLevel, int boatLevel, int lureLevel,
        DateTime lastUpdatedAt, string? username, string? mainAquariumId,
        List<int> specialSoils, List<int> specialBackgrounds, List<int> specialLights)
    {
        this.money = money;
        this.pearls = pearls;
        this.shells = shells;
        this.xp = xp;
        this.eventCurrency = eventCurrency;
        this.inventoryLevel = inventoryLevel;
        this.fishingRodLevel = fishingRodLevel;
        this.boatLevel = boatLevel;
        this.lureLevel = lureLevel;
        LastUpdatedAt = lastUpdatedAt;
        this.username = username;
        this.mainAquariumId = mainAquariumId;
        this.specialSoils = specialSoils;
        this.specialBackgrounds = specialBackgrounds;
        this.specialLights = specialLights;
    }

    /// <summary>When the record was captured, by the device's own clock.</summary>
    public DateTime LastUpdatedAt
    {
        // Ticks hold no zone, so the time comes back with its kind unspecified.
        get => new(lastUpdatedAtTicks);
        set => lastUpdatedAtTicks = value.Ticks;
    }

    /// <summary>The form that the backend saves. Pearls, shells and event currency are never sent.</summary>
    public string ToJson() => new JsonForm()
        .Text("username", username)
        .Number("money", money)
        .Number("xp", xp)
        .Number("inventoryLevel", inventoryLevel)
        .Number("fishingRodLevel", fishingRodLevel)
        .Number("boatLevel", boatLevel)
        .Number("lureLevel", lureLevel)
        .Text("lastUpdatedAt", LastUpdatedAt)
        .Text("mainAquariumId", mainAquariumId)
        .Text("unlockedSoils", JsonForm.Array(specialSoils))
        .Text("unlockedLights", JsonForm.Array(specialLights))
        .Text("unlockedBackgrounds", JsonForm.Array(specialBackgrounds))
        .ToString();
}
