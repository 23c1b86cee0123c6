using System.Globalization;
using Brinelle.Harness.Pacing;
using Brinelle.Testing;

namespace Brinelle.Bench;

/// <summary>
/// A new player's first hours on the shipped content, played by a typical player and by one who comes in short visits,
/// and held to the pace that the game means to keep (docs/pacing.md). It also redraws docs/pacing.png.
/// </summary>
internal sealed class PacingBenchmark : Benchmark
{
    private const double FirstSession = 240;
    private const double GappedWindow = 180;
    // About half an hour.
    private const double LongestGap = 32;
    private const double MostTimesAnother = 3;
    private const double VisitMinutes = 10;

    /// <summary>A day away is worth coming back for when it pays at least this share of an hour of play.</summary>
    private const double LeastShareOfAnHour = 0.25;

    private static readonly double[] MarkMinutes = [10, 30, 60, 120, GappedWindow, FirstSession];

    /// <summary>Hours away after each visit of a day: morning, afternoon and evening, then the night.</summary>
    private static readonly double[] HoursAway = [4, 6, 14];

    public override void Run()
    {
        using var player = new PacedPlayer();
        player.Begin();
        var marks = new Dictionary<double, (PaceMark Mark, double Earned)>();
        foreach (var minutes in MarkMinutes)
        {
            player.PlayUntil(minutes);
            marks[minutes] = (player.Mark(), player.Ledger.AllCoins);
            Console.WriteLine(Describe($"after {minutes,3} minutes", marks[minutes].Mark));
        }

        Console.WriteLine("  " + string.Join(", ", player.News.Select(news => $"{news.Minutes:0}: {news.What}")));
        JudgeGaps(player);
        JudgeFeatures(marks[GappedWindow].Mark);
        JudgeSources(player.Ledger);

        var hourOfPlay = marks[FirstSession].Earned - marks[GappedWindow].Earned;
        var before = player.Ledger.AllCoins;
        player.ComeBackAfter(TimeSpan.FromDays(1));
        var dayAway = player.Ledger.AllCoins - before;
        ReportSources(player.Ledger);
        Note("coins in the last hour of play", hourOfPlay, "coins");
        AtMost("a day away, against an hour of play", dayAway / hourOfPlay, 1, "");
        AtLeast("a day away, against an hour of play", dayAway / hourOfPlay, LeastShareOfAnHour, "");
        PaceChart.Draw(player.Curve, player.News, Path.Combine(Repository.Root, "docs", "pacing.png"));

        PlayVisits();
    }

    private void PlayVisits()
    {
        using var visitor = new PacedPlayer(seed: 2);
        visitor.Begin();
        for (var day = 1; day <= 3; day++)
        {
            foreach (var hours in HoursAway)
            {
                visitor.PlayUntil(visitor.MinutesPlayed + VisitMinutes);
                visitor.ComeBackAfter(TimeSpan.FromHours(hours));
            }

            if (day is 1 or 3)
                Console.WriteLine(Describe($"short visits, day {day}", visitor.Mark()));
        }
    }

    private static void ReportSources(PaceLedger ledger)
    {
        Console.WriteLine("  source        minutes    coins       xp  coins/min  xp/min");
        foreach (var source in Enum.GetValues<PaceSource>())
        {
            var spent = ledger.Minutes(source);
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"  {source,-10} {spent,10:0.0} {ledger.Coins(source),8:0} {ledger.Xp(source),8:0} {PerMinute(ledger.Coins(source), spent),10:0.0} "
                + $"{PerMinute(ledger.Xp(source), spent),7:0.0}"));
        }
    }

    private void JudgeGaps(PacedPlayer player)
    {
        var times = player.News.Select(news => news.Minutes).Where(minutes => minutes <= GappedWindow).Prepend(0).Append(GappedWindow).ToList();
        var gaps = times.Zip(times.Skip(1), (from, to) => (From: from, Length: to - from)).ToList();
        var longest = gaps.MaxBy(gap => gap.Length);
        Note("news in the first three hours", times.Count - 2, "");
        AtMost($"longest stretch without news (from minute {longest.From:0})", longest.Length, LongestGap, "min");
    }

    private void JudgeFeatures(PaceMark atThreeHours)
    {
        foreach (var (name, level) in PaceFeatures.Read())
            AtMost($"{name} open within three hours (level {level})", atThreeHours.Unlocked.Contains(name) ? 0 : 1, 0, "");
    }

    // The sources that pay for the player's time, rather than for time away.
    private void JudgeSources(PaceLedger ledger)
    {
        PaceSource[] active = [PaceSource.Tank, PaceSource.Fishing];
        var rates = active.Select(source => PerMinute(ledger.Coins(source), ledger.Minutes(source))).ToList();
        AtMost("the best paid activity, against the worst", rates.Max() / rates.Min(), MostTimesAnother, "times");
    }

    private static double PerMinute(double amount, double minutes) => minutes > 0 ? amount / minutes : 0;

    private static string Describe(string when, PaceMark mark) => string.Create(CultureInfo.InvariantCulture,
        $"  {when}: level {mark.Level}, {mark.Coins} coins, {mark.Shells} shells, {mark.Species} species, "
        + $"{mark.Tanks} tanks, {mark.Fish} fish; open: {string.Join(", ", mark.Unlocked)}");
}
