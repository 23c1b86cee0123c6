/*
 * Pins how the likes left today follow from the daily limit, the backend's figure and the local
 * count.
 */
using Brinelle.Game.Social;

namespace Brinelle.Game.Tests.Social;

public sealed class CompetitionLikeBudgetTests
{
    /// <summary>
    /// Today's figure stands even above the limit (7 of 5). A figure of -1 leaves it to the count,
    /// 5 - 2 = 3, never below 0; on a new day both are ignored.
    /// </summary>
    [Theory]
    [InlineData(5, true, 2, 3, 2)]
    [InlineData(5, true, 0, 0, 0)]
    [InlineData(5, true, 7, 0, 7)]
    [InlineData(5, true, -1, 2, 3)]
    [InlineData(5, true, -1, 9, 0)]
    [InlineData(5, false, 0, 5, 5)]
    [InlineData(-3, false, -1, 0, 0)]
    [InlineData(-3, true, -1, 0, 0)]
    public void The_backends_figure_of_today_wins_over_the_count_and_a_new_day_brings_the_full_limit(
        int dailyLimit, bool figureIsToday, int serverFigure, int givenToday, int remaining) =>
        Assert.Equal(remaining, CompetitionLikeBudget.RemainingToday(dailyLimit, figureIsToday, serverFigure, givenToday));
}
