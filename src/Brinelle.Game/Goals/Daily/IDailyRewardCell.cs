namespace Brinelle.Game.Goals;

/// <summary>One day of a calendar of login gifts, made afresh from a template for each day.</summary>
public interface IDailyRewardCell
{
    void Display(DailyReward reward, int dayIndex, bool isCurrentDay);
}
