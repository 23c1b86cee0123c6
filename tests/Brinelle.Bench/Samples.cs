/*
 * Collects time and allocated bytes per run; Take adds to earlier samples and returns itself for
 * chaining, and must record a run before any statistic is read, as those throw when empty.
 */
using System.Diagnostics;

namespace Brinelle.Bench;

/// <summary>The time and the memory that each run of some work took.</summary>
internal sealed class Samples
{
    private readonly List<double> _milliseconds = [];
    private readonly List<long> _bytes = [];

    public double Median => Percentile(50);

    public double Mean => _milliseconds.Average();

    public long MedianBytes => _bytes.Order().ElementAt(_bytes.Count / 2);

    public double MeanBytes => _bytes.Average();

    /// <summary>
    /// The index rounds down: of 4 runs, percent 50 gives 3 * 50 / 100 = 1, the second fastest.
    /// </summary>
    public double Percentile(int percent) => _milliseconds.Order().ElementAt((_milliseconds.Count - 1) * percent / 100);

    public Samples Take(Action work, int runs = 1)
    {
        for (var i = 0; i < runs; i++)
        {
            // Only the calling thread's allocations count; what the work allocates on other
            // threads is left out.
            var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            work();
            var (time, bytes) = (Stopwatch.GetElapsedTime(start), GC.GetAllocatedBytesForCurrentThread() - allocated);
            _milliseconds.Add(time.TotalMilliseconds);
            _bytes.Add(bytes);
        }

        return this;
    }
}
