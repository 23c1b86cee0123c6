/*
 * Finds the concrete subclasses of Benchmark by reflection, creates them all through their
 * parameterless constructors, and runs those named, or all, in ordinal order of name. Names are
 * checked before anything runs. The exit code is 0 when no limit was missed, 1 when one was, and 2
 * for an unknown name.
 */
using Brinelle.Bench;

var all = typeof(Benchmark).Assembly.GetTypes()
    .Where(type => type.IsSubclassOf(typeof(Benchmark)) && !type.IsAbstract)
    .Select(type => (Benchmark)Activator.CreateInstance(type)!)
    .OrderBy(benchmark => benchmark.Name, StringComparer.Ordinal)
    .ToList();

var names = all.ConvertAll(benchmark => benchmark.Name);
var usage = "Usage: ./bench [NAME ...]\nRuns every benchmark, or those named, and fails when one misses a limit.\n"
    + $"The benchmarks: {string.Join(", ", names)}";
if (args.Any(argument => argument is "-h" or "--help"))
{
    Console.WriteLine(usage);
    return 0;
}

if (args.Except(names, StringComparer.OrdinalIgnoreCase).FirstOrDefault() is { } unknown)
{
    var what = unknown.StartsWith('-') ? "option" : "benchmark";
    Console.Error.WriteLine($"There is no {what} '{unknown}'.\n{usage}");
    return 2;
}

var chosen = all.FindAll(benchmark => args.Length == 0 || args.Contains(benchmark.Name, StringComparer.OrdinalIgnoreCase));
foreach (var benchmark in chosen)
{
    Console.WriteLine(benchmark.Name);
    benchmark.Run();
}

var missed = chosen.Count(benchmark => benchmark.HasMissed);
// PacingBenchmark runs this program as a child and drops the first and last lines it prints, so
// the tally must stay a single line.
Console.WriteLine($"{chosen.Count - missed} within their limits, {missed} missed");
return missed == 0 ? 0 : 1;
