namespace Brinelle.Game.Social;

/// <summary>How many likes the player has left today, from the backend's last figure and the likes counted since.</summary>
public static class CompetitionLikeBudget
{
    /// <param name="dailyLimit">The competition's limit; a negative one allows none.</param>
    /// <param name="figureIsToday">The backend's figure belongs to today in Central Europe.</param>
    /// <param name="serverFigure">The backend's figure; negative when it sent none.</param>
    /// <param name="givenToday">The likes the backend counted today, and those given since.</param>
    public static int RemainingToday(int dailyLimit, bool figureIsToday, int serverFigure, int givenToday)
    {
        var limit = Math.Max(0, dailyLimit);
        if (!figureIsToday)
            return limit;

        return serverFigure >= 0 ? serverFigure : Math.Max(0, limit - givenToday);
    }
}
