using System.Globalization;
using Brinelle.Testing.Windows;

namespace Brinelle.Bench;

/// <summary>Reads what a window started with <c>--set report-frames</c> says of its speed.</summary>
internal static class FrameReports
{
    private const int ReportsToSettle = 3;

    /// <summary>The usual length of a frame, once a few more reports have come in.</summary>
    public static double UsualMilliseconds(GameProcess game)
    {
        var reports = () => game.Output.Where(line => line.StartsWith("[Frames]", StringComparison.Ordinal)).ToList();
        var enough = reports().Count + ReportsToSettle;
        game.WaitUntil(() => reports().Count >= enough, "the frames to settle");
        var usual = reports()[^1].Split(' ').SkipWhile(word => word != "usual").ElementAt(1);
        return double.Parse(usual, CultureInfo.InvariantCulture);
    }
}
