using System.Diagnostics;

namespace Brinelle.Bench;

/// <summary>
/// One measurement with limits. A class named <c>XBenchmark</c> is found by itself and run by <c>./bench X</c>.
/// </summary>
internal abstract class Benchmark
{
    public string Name => GetType().Name.Replace(nameof(Benchmark), "", StringComparison.Ordinal);

    public bool HasMissed { get; private set; }

    public abstract void Run();

    /// <summary>The middle time of several runs, after as many to warm up.</summary>
    protected static double Milliseconds(Action work, int runs = 15)
    {
        var times = new double[runs * 2];
        for (var i = 0; i < times.Length; i++)
        {
            var start = Stopwatch.GetTimestamp();
            work();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        return times.Skip(runs).Order().ElementAt(runs / 2);
    }

    protected static void Note(string what, double value, string unit) => Print(what, value, unit, "");

    protected void AtMost(string what, double value, double limit, string unit = "ms") =>
        Judge(what, value, unit, $"at most {limit}", value <= limit);

    protected void AtLeast(string what, double value, double limit, string unit) =>
        Judge(what, value, unit, $"at least {limit}", value >= limit);

    private static void Print(string what, double value, string unit, string verdict) =>
        Console.WriteLine($"  {what,-56} {value,10:0.##} {unit,-6} {verdict}");

    private void Judge(string what, double value, string unit, string limit, bool met)
    {
        HasMissed |= !met;
        Print(what, value, unit, $"{(met ? "ok" : "MISSED")} ({limit})");
    }
}
