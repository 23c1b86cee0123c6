using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using Brinelle.Harness.Pacing;
using Brinelle.Testing;

namespace Brinelle.Bench;

/// <summary>
/// A new player's first hours on the shipped content, played by typical players, by newcomers who came to fish and by one
/// who comes in short visits, and held to the pace that the game means to keep (docs/pacing.md). Chance plays a large
/// part in a single session, so five players of each style are judged by their middle one. The game keeps its state in
/// statics, so each player after the first plays in a process of its own, all at once, and there plays its first hour
/// again, which must come out step for step the same. It also redraws docs/pacing.png from the first.
/// </summary>
internal sealed class PacingBenchmark : Benchmark
{
    private const double FirstSession = 240;
    private const double GappedWindow = 180;

    /// <summary>About half an hour.</summary>
    private const double LongestGap = 30;

    /// <summary>A new player meets the features one at a time: no more than this share of them in the first minutes.</summary>
    private const double MostOpenShareAtFirst = 1.0 / 3;

    private const double FirstMinutes = 10;

    private const double MostTimesAnother = 3;
    private const double VisitMinutes = 10;
    private const double ReplayMinutes = 60;

    /// <summary>A day away is worth coming back for when it pays at least this share of an hour of play.</summary>
    private const double LeastShareOfAnHour = 0.25;

    /// <summary>Set in a process that plays one player for its parent, to that player's place in <see cref="Players"/>.</summary>
    private const string PlayerIndex = "BRINELLE_PACING_PLAYER";

    /// <summary>Begins the line on which such a process hands its session back.</summary>
    private const string SessionLine = "session: ";

    private static readonly int[] Seeds = [1, 2, 3, 4, 5];

    private static readonly PaceStyle[] Styles = [PaceStyle.Typical, PaceStyle.Newcomer];

    /// <summary>The minutes at which a newcomer playing by hand reached levels 1, 2 and 3.</summary>
    private static readonly double[] ByHandLevelMinutes = [8, 22, 46];

    private static readonly double[] MarkMinutes = [FirstMinutes, 30, 60, 120, GappedWindow, FirstSession];

    /// <summary>Hours away after each visit of a day: morning, afternoon and evening, then the night.</summary>
    private static readonly double[] HoursAway = [4, 6, 14];

    /// <summary>Everybody who plays; the first plays in this process, and draws the picture.</summary>
    private static readonly Player[] Players =
    [
        .. Styles.SelectMany(style => Seeds.Select(seed => new Player($"{NameOf(style)} {seed}", style, seed))),
        new("the visitor", PaceStyle.Typical, Seeds[0], Visits: true),
    ];

    public override void Run()
    {
        if (Environment.GetEnvironmentVariable(PlayerIndex) is { } index)
        {
            var mine = Play(Players[int.Parse(index, CultureInfo.InvariantCulture)]);
            Console.WriteLine(SessionLine + JsonSerializer.Serialize(mine));
            return;
        }

        var others = Enumerable.Range(1, Players.Length - 1).Select(StartPlayer).ToList();
        var played = others.Select(FinishPlayer).Prepend(Play(Players[0])).ToList();
        var sessions = played.Select(each => each.Session).OfType<Session>().ToList();
        foreach (var style in Styles)
            Judge(NameOf(style), [.. sessions.Where(each => each.Style == style)]);

        foreach (var (name, level) in PaceFeatures.Read())
        {
            AtMost($"players without {name} (level {level}) after three hours",
                sessions.Count(each => !each.AtThreeHours.Unlocked.Contains(name)), 0, "");
        }

        AtMost($"steps that differ when each of the {Players.Length} players plays its first hour again",
            played.Sum(each => each.StepsApart), 0, "");
    }

    private void Judge(string player, IReadOnlyList<Session> sessions)
    {
        AtMost($"longest stretch without news in the first three hours, middle {player}",
            Middle(sessions.Select(each => each.Gap)), LongestGap, "min");
        var features = PaceFeatures.Read().Count;
        AtMost($"of {features} level-gated features, those open after {FirstMinutes} minutes, middle {player}",
            Middle(sessions.Select(each => (double)each.AtFirst.Unlocked.Count)),
            Math.Floor(features * MostOpenShareAtFirst), "");
        AtMost($"the best paid activity against the worst, middle {player}", Middle(sessions.Select(each => each.Ratio)),
            MostTimesAnother, "times");
        for (var level = 1; level <= ByHandLevelMinutes.Length; level++)
        {
            Note($"level {level} reached at, middle {player} (by hand {ByHandLevelMinutes[level - 1]})",
                Middle(sessions.Select(each => each.FirstLevels[level - 1])), "min");
        }

        var dayAway = Middle(sessions.Select(each => each.DayAway));
        AtMost($"a day away against an hour of play, middle {player}", dayAway, 1, "");
        AtLeast($"a day away against an hour of play, middle {player}", dayAway, LeastShareOfAnHour, "");
    }

    private static string NameOf(PaceStyle style) => style == PaceStyle.Typical ? "typical player" : "newcomer";

    /// <summary>Plays the player's game, then its first hour again, restarts and all, which must leave the same steps.</summary>
    private static Played Play(Player player)
    {
        Console.WriteLine($"  {player.Name}");
        var (session, footprints) = player.Visits ? ((Session?)null, PlayVisits(player)) : PlaySession(player);
        return new Played(session, Replay(player, footprints));
    }

    // The same seed must give the same game, or the limits above would judge chance.
    private static int Replay(Player player, IReadOnlyList<string> first)
    {
        using var again = new PacedPlayer(player.Seed, style: player.Style);
        again.Begin();
        if (player.Visits)
            Visit(again, ReplayMinutes, report: false);
        else
            again.PlayUntil(ReplayMinutes);

        var alike = again.Footprints.Zip(first).TakeWhile(pair => pair.First == pair.Second).Count();
        if (alike < again.Footprints.Count)
            Console.WriteLine($"    played again, it parted after {alike} steps:\n"
                + $"    {first.ElementAtOrDefault(alike)}\n    {again.Footprints[alike]}");

        return again.Footprints.Count - alike;
    }

    private static (int Index, Process Process, Task<string> Output) StartPlayer(int index)
    {
        // Run as "dotnet Brinelle.Bench.dll", the first argument is the assembly; run on its own, it is the program.
        var self = Environment.GetCommandLineArgs()[0];
        var start = self.EndsWith(".dll", StringComparison.Ordinal)
            ? new ProcessStartInfo(Environment.ProcessPath!, [self, "Pacing"])
            : new ProcessStartInfo(self, ["Pacing"]);
        start.RedirectStandardOutput = true;
        start.RedirectStandardError = true;
        start.Environment[PlayerIndex] = index.ToString(CultureInfo.InvariantCulture);
        var process = Process.Start(start)!;
        var errors = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEndAsync();
        return (index, process, Task.WhenAll(output, errors).ContinueWith(_ => output.Result + errors.Result));
    }

    // The other players' reports follow the first one's, in their order.
    private static Played FinishPlayer((int Index, Process Process, Task<string> Output) started)
    {
        var output = started.Output.GetAwaiter().GetResult();
        started.Process.WaitForExit();
        var lines = output.Split('\n', StringSplitOptions.RemoveEmptyEntries);

        // Its own heading and tally are the program's, and say nothing here.
        foreach (var line in lines[1..^1].Where(line => !line.StartsWith(SessionLine, StringComparison.Ordinal)))
            Console.WriteLine(line);

        var result = lines.FirstOrDefault(line => line.StartsWith(SessionLine, StringComparison.Ordinal));
        return result is not null && started.Process.ExitCode == 0
            ? JsonSerializer.Deserialize<Played>(result[SessionLine.Length..])!
            : throw new InvalidOperationException($"{Players[started.Index].Name} ended without its session.");
    }

    // A level not reached in the session counts as reached at its end.
    private static double[] FirstLevels(IReadOnlyList<double> minutes) =>
        [.. Enumerable.Range(1, ByHandLevelMinutes.Length)
            .Select(level => level < minutes.Count ? minutes[level] : FirstSession)];

    private static double Middle(IEnumerable<double> values) => values.Order().ElementAt(Seeds.Length / 2);

    private static (Session Session, IReadOnlyList<string> Footprints) PlaySession(Player who)
    {
        using var player = new PacedPlayer(who.Seed, style: who.Style);
        player.Begin();
        var marks = new Dictionary<double, (PaceMark Mark, double Earned)>();
        foreach (var minutes in MarkMinutes)
        {
            var mark = player.PlayUntil(minutes);
            marks[minutes] = (mark, mark.Earned);
            Console.WriteLine(Describe($"after {minutes,3} minutes", marks[minutes].Mark));
        }

        Console.WriteLine("    " + string.Join(", ", player.News.Select(news => $"{news.Minutes:0}: {news.What}")));
        var firstLevels = FirstLevels(player.LevelMinutes);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"    levels 1 to {firstLevels.Length} at minutes {string.Join(", ", firstLevels.Select(minute => $"{minute:0}"))}"
            + $" (by hand {string.Join(", ", ByHandLevelMinutes)})"));
        var hourOfPlay = marks[FirstSession].Earned - marks[GappedWindow].Earned;
        var before = player.Ledger.AllCoins;
        player.ComeBackAfter(TimeSpan.FromDays(1));
        var dayAway = player.Ledger.AllCoins - before;
        ReportSources(player.Ledger);
        var (gap, from) = LongestGapOf(player.News);
        var ratio = RatioOf(player.Ledger);
        Note($"longest stretch without news (from minute {from:0})", gap, "min");
        Note("the best paid activity, against the worst", ratio, "times");
        Note("coins in the last hour of play", hourOfPlay, "coins");
        Note("a day away, against that hour", dayAway / hourOfPlay, "");
        if (who == Players[0])
            PaceChart.Draw(player.Curve, player.News, Path.Combine(Repository.Root, "docs", "pacing.png"));

        var (first, threeHours) = (marks[FirstMinutes].Mark, marks[GappedWindow].Mark);
        return (new Session(who.Style, gap, ratio, dayAway / hourOfPlay, first, threeHours, firstLevels),
            [.. player.Footprints]);
    }

    private static IReadOnlyList<string> PlayVisits(Player who)
    {
        using var visitor = new PacedPlayer(who.Seed, style: who.Style);
        visitor.Begin();
        Visit(visitor, double.MaxValue, report: true);
        return [.. visitor.Footprints];
    }

    /// <summary>Three days of visits, or as many of them as begin within the minutes of play given.</summary>
    private static void Visit(PacedPlayer visitor, double minutes, bool report)
    {
        for (var day = 1; day <= 3; day++)
        {
            foreach (var hours in HoursAway)
            {
                if (visitor.MinutesPlayed >= minutes)
                    return;

                visitor.PlayUntil(visitor.MinutesPlayed + VisitMinutes);
                visitor.ComeBackAfter(TimeSpan.FromHours(hours));
            }

            if (report && day is 1 or 3)
                Console.WriteLine(Describe($"after day {day}", visitor.Mark()));
        }
    }

    private static void ReportSources(PaceLedger ledger)
    {
        Console.WriteLine("    source        minutes    coins       xp  coins/min  xp/min");
        foreach (var source in Enum.GetValues<PaceSource>())
        {
            var spent = ledger.Minutes(source);
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"    {source,-10} {spent,10:0.0} {ledger.Coins(source),8:0} {ledger.Xp(source),8:0} "
                + $"{PerMinute(ledger.Coins(source), spent),10:0.0} "
                + $"{PerMinute(ledger.Xp(source), spent),7:0.0}"));
        }
    }

    private static (double Length, double From) LongestGapOf(IReadOnlyList<PaceNews> news)
    {
        var times = news.Select(item => item.Minutes).Where(minutes => minutes <= GappedWindow).Prepend(0)
            .Append(GappedWindow).ToList();
        return times.Zip(times.Skip(1), (from, to) => (to - from, from)).MaxBy(gap => gap.Item1);
    }

    // The sources that pay for the player's time, rather than for time away: the tank as it is watched, and the water.
    private static double RatioOf(PaceLedger ledger)
    {
        PaceSource[] active = [PaceSource.Tank, PaceSource.Fishing];
        var rates = active.Select(source => PerMinute(ledger.Coins(source), ledger.Minutes(source))).ToList();
        return rates.Max() / rates.Min();
    }

    private static double PerMinute(double amount, double minutes) => minutes > 0 ? amount / minutes : 0;

    private static string Describe(string when, PaceMark mark) => string.Create(CultureInfo.InvariantCulture,
        $"    {when}: level {mark.Level}, {mark.Coins} coins, {mark.Shells} shells, {mark.Species} species, "
        + $"{mark.Tanks} tanks, {mark.Fish} fish; open: {string.Join(", ", mark.Unlocked)}");

    /// <summary>One who plays: a style on a seed, in one long session or in short visits.</summary>
    private sealed record Player(string Name, PaceStyle Style, int Seed, bool Visits = false);

    /// <summary>What a player's process hands back: the session that the limits judge, if any, and how its replay went.</summary>
    internal sealed record Played(Session? Session, int StepsApart);

    internal sealed record Session(
        PaceStyle Style, double Gap, double Ratio, double DayAway, PaceMark AtFirst, PaceMark AtThreeHours,
        double[] FirstLevels);
}
