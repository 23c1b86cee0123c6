using System.Globalization;
using Brinelle.DevTools.Diagnostics;
using Brinelle.Engine.Numerics;
using Brinelle.Testing;
using Brinelle.Testing.Windows;

namespace Brinelle.Bench;

/// <summary>
/// Kills the real process while it saves, over and over, and checks what each restart loads. The kills take turns at
/// each piece of work that writes the save: a flush, the recovery as the game starts, the backup pass, a rolling copy,
/// applying a cloud copy, a mail delivery, a market purchase and the claim of a sale, each from the request to the server's
/// word that the save holds it, a shell purchase between the server's answer and the write of its save, and the give-back
/// from a dropped save.
/// </summary>
internal sealed class KillsBenchmark : Benchmark
{
    private const int Saves = 4;
    private const int KillsOfEach = 36;
    private const int LongestLifeMilliseconds = 300;

    /// <summary>How long after the work has begun its kill comes: long enough to land past its first steps.</summary>
    private const int LongestPauseMilliseconds = 12;

    /// <summary>The market's works wait on the server's answers, and their kills are spread over those waits.</summary>
    private const int LongestTradePauseMilliseconds = 120;

    private static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(30);

    private static readonly string[] Works =
    [
        SaveStress.Flush, SaveStress.Recovery, SaveStress.Backup, SaveStress.Rolling, SaveStress.Cloud, SaveStress.Mail,
        SaveStress.Market, SaveStress.Claim, SaveStress.Purchase, SaveStress.GiveBack,
    ];

    public override void Run()
    {
        // Most of the time goes on starting up, so several saves take their kills side by side.
        var outcomes = Enumerable.Range(1, Saves).AsParallel().WithDegreeOfParallelism(Saves).Select(KillOverAndOver).ToList();
        Note("kills, each followed by a restart that loaded", Saves * KillsOfEach, "");
        AtLeast("kills in the middle of a flush", outcomes.Sum(outcome => outcome.Interrupted), 1, "");
        foreach (var work in Works)
            AtLeast($"kills that landed in: {work}", outcomes.Sum(outcome => outcome.Landed.GetValueOrDefault(work)), 1, "");

        AtLeast("of those in recovery, with a half-done flush to recover", outcomes.Sum(outcome => outcome.Recovering), 1, "");
        AtLeast("fish that came and went in the flushed saves", outcomes.Sum(outcome => outcome.Fish), Saves, "");
        AtMost("restarts that lost something flushed", outcomes.Sum(outcome => outcome.Losses), 0, "");
        AtLeast("shell purchases that the restarts counted", outcomes.Max(outcome => outcome.Bought), 1, "");
        AtMost("restarts at which sales, receipts and bag disagreed", outcomes.Sum(outcome => outcome.Unsettled), 0, "");
        AtLeast("market purchases that the restarts counted", outcomes.Sum(outcome => outcome.Traded), 1, "");
        AtLeast("claimed sales that the restarts counted", outcomes.Sum(outcome => outcome.Claimed), 1, "");
        AtMost("restarts at which the market and the save disagreed", outcomes.Sum(outcome => outcome.Untraded), 0, "");
        AtMost("errors logged", outcomes.Sum(outcome => outcome.Errors), 0, "");
    }

    private static Outcome KillOverAndOver(int seed)
    {
        using var display = new VirtualDisplay();
        using var data = new ScratchFolder();
        var random = new SeededRandom(seed);
        var outcome = new Outcome();
        var fish = new HashSet<string>();
        Report? flushed = null;
        for (var launch = 0; launch <= KillsOfEach; launch++)
        {
            var work = Works[launch % Works.Length];
            var halfDone = HasHalfDoneFlush(data);
            var output = SaveUntilKilled(display, data, work, random);
            if (LastReport(output, SaveStress.Loaded) is { } loaded && flushed is { } before && !loaded.Keeps(before))
            {
                outcome.Losses++;
                Console.WriteLine($"  LOST after save {seed}'s kill {launch}: flushed {before}, loaded {loaded}");
            }

            flushed = LastReport(output, SaveStress.Flushed) ?? flushed;
            if (Purchases(output) is { } bought)
            {
                outcome.Bought = Math.Max(outcome.Bought, bought.Sold);
                if (bought.Receipts != bought.Sold || bought.Potions != bought.Sold)
                {
                    outcome.Unsettled++;
                    Console.WriteLine($"  UNSETTLED after save {seed}'s kill {launch}: {bought}");
                }
            }

            CountTrades(output, outcome, $"save {seed}'s kill {launch}");
            fish.UnionWith(flushed?.Fish ?? []);
            outcome.Errors += output.Count(line => line.Split(':')[0] is "Error" or "Exception");
            if (launch == KillsOfEach)
                break;

            outcome.Interrupted += HasHalfDoneFlush(data) ? 1 : 0;
            if (WorkAtDeath(output) is { } landed && landed == work)
            {
                outcome.Landed[work] = outcome.Landed.GetValueOrDefault(work) + 1;
                outcome.Recovering += work == SaveStress.Recovery && halfDone ? 1 : 0;
            }
        }

        outcome.Fish = fish.Count;
        return outcome;
    }

    private static string[] SaveUntilKilled(VirtualDisplay display, ScratchFolder data, string work, SeededRandom random)
    {
        var game = new GameProcess(
            display.Name, "--data-dir", data.Path, "--tool", "keep-saving", "--set", $"{SaveStress.WorkOption}={work}");
        using (game)
        {
            if (work == SaveStress.Flush)
            {
                game.WaitForLine(SaveStress.Flushed);
                Thread.Sleep(random.Next(LongestLifeMilliseconds));
            }
            else
            {
                var longest = work is SaveStress.Market or SaveStress.Claim
                    ? LongestTradePauseMilliseconds : LongestPauseMilliseconds;
                var pause = TimeSpan.FromMilliseconds(random.Next(longest));
                game.KillOnLine(SaveStress.Doing + work + " ", pause).Wait(LongestWait);
            }
        }

        return game.Output;
    }

    /// <summary>The work that the last step announced before the kill belonged to; none when a report came after it.</summary>
    private static string? WorkAtDeath(string[] output)
    {
        var last = output.LastOrDefault(line => line.StartsWith("[SaveStress] ", StringComparison.Ordinal));
        return last?.StartsWith(SaveStress.Doing, StringComparison.Ordinal) == true
            ? last[SaveStress.Doing.Length..].Split(' ')[0] : null;
    }

    private static Report? LastReport(string[] output, string prefix)
    {
        var line = output.LastOrDefault(line =>
            line.Contains(prefix, StringComparison.Ordinal) && line.EndsWith(SaveStress.End, StringComparison.Ordinal));
        if (line == null)
            return null;

        var words = line.Split(prefix)[1].Split(' ');
        return new Report(int.Parse(words[0], CultureInfo.InvariantCulture), words[1],
            words[2].Split(',', StringSplitOptions.RemoveEmptyEntries));
    }

    /// <summary>What the start that loaded counted of the shell purchases, once it had settled them.</summary>
    private static ShellCount? Purchases(string[] output)
    {
        var line = output.LastOrDefault(line => line.Contains(SaveStress.Bought, StringComparison.Ordinal)
            && line.EndsWith(SaveStress.End, StringComparison.Ordinal));
        if (line == null)
            return null;

        var counts = line.Split(SaveStress.Bought)[1].Split(' ')[..3]
            .Select(word => int.Parse(word, CultureInfo.InvariantCulture));
        return counts.ToArray() is [var sold, var receipts, var potions] ? new ShellCount(sold, receipts, potions) : null;
    }

    /// <summary>
    /// What the start that loaded counted of the market: the fish bought on the server against the receipts in the save with
    /// none left open, and the sales of the player's fish against those delivered and their receipts.
    /// </summary>
    private static void CountTrades(string[] output, Outcome outcome, string when)
    {
        if (Counts(output, SaveStress.Traded) is [var bought, var receipts, var open])
        {
            outcome.Traded = Math.Max(outcome.Traded, bought);
            if (bought != receipts || open != 0)
            {
                outcome.Untraded++;
                Console.WriteLine($"  UNTRADED after {when}: {bought} bought, {receipts} received, {open} open");
            }
        }

        if (Counts(output, SaveStress.Claimed) is [var sold, var delivered, var held])
        {
            outcome.Claimed = Math.Max(outcome.Claimed, sold);
            if (sold != delivered || sold != held)
            {
                outcome.Untraded++;
                Console.WriteLine($"  UNCLAIMED after {when}: {sold} sold, {delivered} delivered, {held} received");
            }
        }
    }

    private static int[]? Counts(string[] output, string prefix)
    {
        var line = output.LastOrDefault(line => line.Contains(prefix, StringComparison.Ordinal)
            && line.EndsWith(SaveStress.End, StringComparison.Ordinal));
        return line?.Split(prefix)[1].Split(' ')[..3].Select(word => int.Parse(word, CultureInfo.InvariantCulture)).ToArray();
    }

    private static bool HasHalfDoneFlush(ScratchFolder data) => Directory
        .EnumerateFiles(data.Path, "*", SearchOption.AllDirectories)
        .Any(file => Path.GetExtension(file) is ".swap" or ".old");

    /// <summary>What the kills of one save came to.</summary>
    private sealed class Outcome
    {
        public int Losses { get; set; }
        public int Errors { get; set; }
        public int Interrupted { get; set; }
        public int Recovering { get; set; }
        public int Fish { get; set; }
        public int Bought { get; set; }
        public int Unsettled { get; set; }
        public int Traded { get; set; }
        public int Claimed { get; set; }
        public int Untraded { get; set; }
        public Dictionary<string, int> Landed { get; } = [];
    }

    /// <summary>Shell purchases on the server, receipts in the save and potions in the bag, which must all be as many.</summary>
    private sealed record ShellCount(int Sold, int Receipts, int Potions);

    /// <summary>What one report of the saving tool names.</summary>
    private sealed record Report(int Coins, string Tanks, string[] Fish)
    {
        public override string ToString() => $"{Coins} coins, tanks {Tanks}, fish {string.Join(',', Fish)}";

        /// <summary>
        /// Whether a restart kept this flushed save: every save adds a coin, so the save loaded is this one or a later one
        /// that got no report before the kill. That one may have gained or parted with one fish more; none is there twice.
        /// </summary>
        public bool Keeps(Report flushed)
        {
            var changed = Fish.Except(flushed.Fish).Count() + flushed.Fish.Except(Fish).Count();
            return Coins >= flushed.Coins && Tanks == flushed.Tanks && Fish.Distinct().Count() == Fish.Length
                && changed <= (Coins > flushed.Coins ? 1 : 0);
        }
    }
}
