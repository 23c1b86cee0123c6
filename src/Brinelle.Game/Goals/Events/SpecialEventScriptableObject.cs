using Brinelle.Game.Languages;
using Brinelle.Game.Shopping;

namespace Brinelle.Game.Goals;

/// <summary>A seasonal event: its dates, currency, quests, offers and looks.</summary>
public class SpecialEventScriptableObject : Asset, ITextKeys
{
    public const string NameKeyPrefix = "event_name_";
    public const string DescriptionKeyPrefix = "event_desc_";

    /// <summary>What the server schedules it by. Also part of its saved keys and text keys.</summary>
    public string eventName = "";

    /// <summary>Day, month and year. These dates count only while the server has not named its own.</summary>
    public Vector3 startTimeV3;

    public Vector3 endTimeV3;
    public List<ShopItem?>? rewards = [];
    public List<QuestType?>? questTypePool = [];

    /// <summary>Event currency for joining in, once a year.</summary>
    public int firstTimeBonus;

    public Picture? rewardBackground;
    public Picture? eventIcon;

    /// <summary>The event's panel shows these.</summary>
    public IEnumerable<string> TextKeys => [NameKeyPrefix + eventName, DescriptionKeyPrefix + eventName];
    public Picture? eventCurrency;
    public Picture? titleBanner;

    /// <summary>The currency's sprite tag, for use in texts.</summary>
    public string currencyIconSpriteCode = "";

    /// <summary>The smallest date when the asset's is not on the calendar.</summary>
    public DateTime startTime => DateOf(startTimeV3);

    public DateTime endTime => DateOf(endTimeV3);

    public bool HasValidDates => startTime != DateTime.MinValue && endTime != DateTime.MinValue;

    private static DateTime DateOf(Vector3 date)
    {
        var (day, month, year) = ((int)date.X, (int)date.Y, (int)date.Z);
        var exists = year is >= 1 and <= 9999 && month is >= 1 and <= 12 && day >= 1 && day <= DateTime.DaysInMonth(year, month);
        return exists ? new DateTime(year, month, day) : DateTime.MinValue;
    }
}
