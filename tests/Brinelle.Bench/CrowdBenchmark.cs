/*
 * Puts fifty players on one loopback server and judges purchases, errors and slow calls. Run signs
 * them in, credits their shells, plays three rounds to warm up, and then twenty whose times count.
 * Each round has two steps, and Together ends a step only when every player is done, so that the
 * sellers' offers are out before anyone comes to buy.
 */
using Brinelle.Harness;

namespace Brinelle.Bench;

/// <summary>Fifty players at once on one server, each saving, visiting a neighbour and buying that neighbour's fish.</summary>
internal sealed class CrowdBenchmark : Benchmark
{
    private const int Players = 50;
    private const int WarmUpRounds = 3;
    private const int Rounds = 20;
    private const int StartingShells = 1_000;

    public override void Run()
    {
        using var server = new LoopbackServer(TimeProvider.System, withSamples: true);
        var crowd = Enumerable.Range(0, Players).Select(number => new CrowdPlayer(server.Address, $"Player {number}")).ToList();
        Together(crowd, (player, _) => player.SignInAsync());
        server.Arrange(stores => crowd.ForEach(player => stores.Shells.Credit(player.Id, StartingShells)));

        Play(crowd, WarmUpRounds);
        // Only the times start afresh: an error in the warm-up still breaks the limit of none.
        crowd.ForEach(player => player.Milliseconds.Clear());
        Play(crowd, Rounds);

        var times = crowd.SelectMany(player => player.Milliseconds).Order().ToList();
        var errors = crowd.SelectMany(player => player.Errors).ToList();
        errors.Distinct().ToList().ForEach(Console.WriteLine);
        AtLeast("fish bought", crowd.Sum(player => player.Purchases), Players * Rounds, "");
        Note("calls", times.Count, "");
        Note("the median call", times[times.Count / 2], "ms");
        // Seven calls a player in each round make 7,000 when all goes well, so this reads number
        // 6,930 of the sorted times.
        AtMost("the 99th percentile", times[times.Count * 99 / 100], 100);
        AtMost("errors", errors.Count, 0, "");
    }

    private static void Play(List<CrowdPlayer> crowd, int rounds)
    {
        for (var round = 0; round < rounds; round++)
        {
            Together(crowd, (player, _) => player.SaveAndOfferAsync());
            // The remainder closes the ring: player 49 buys from player 0.
            Together(crowd, (player, number) => player.VisitAndBuyAsync(crowd[(number + 1) % Players]));
        }
    }

    private static void Together(List<CrowdPlayer> crowd, Func<CrowdPlayer, int, Task> act) =>
        Task.Run(() => Task.WhenAll(crowd.Select(act))).GetAwaiter().GetResult();
}
