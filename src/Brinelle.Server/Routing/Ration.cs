namespace Brinelle.Server.Routing;

/// <summary>
/// Allowances kept by name: each starts full with a burst, is used one at a time, and fills up again at a steady rate.
/// They live in memory, so a restart fills them all.
/// </summary>
public sealed class Ration(TimeProvider clock)
{
    // Allowances that have filled up again are forgotten once there are this many, so strangers cannot fill the memory.
    private const int Remembered = 10_000;

    private readonly Lock _oneAtATime = new();
    private readonly Dictionary<string, (double Left, long At)> _allowances = [];

    /// <returns>False, and nothing taken, when <paramref name="name"/> has used up its allowance for now.</returns>
    public bool TryTake(string name, int atOnce, TimeSpan eachAfter) => TryTake(name, 1, atOnce, eachAfter);

    /// <returns>False, and nothing taken, when <paramref name="name"/> has less than <paramref name="wanted"/> left.</returns>
    public bool TryTake(string name, int wanted, int atOnce, TimeSpan eachAfter)
    {
        lock (_oneAtATime)
        {
            var now = clock.GetTimestamp();
            var left = Left(name, atOnce, eachAfter, now);
            if (left < wanted)
                return false;

            Forget(atOnce, eachAfter, now);
            _allowances[name] = (left - wanted, now);
            return true;
        }
    }

    private double Left(string name, int atOnce, TimeSpan eachAfter, long now)
    {
        if (!_allowances.TryGetValue(name, out var allowance))
            return atOnce;

        return eachAfter <= TimeSpan.Zero
            ? atOnce
            : Math.Min(atOnce, allowance.Left + (clock.GetElapsedTime(allowance.At, now) / eachAfter));
    }

    private void Forget(int atOnce, TimeSpan eachAfter, long now)
    {
        if (_allowances.Count < Remembered)
            return;

        foreach (var name in _allowances.Keys.ToArray())
        {
            if (Left(name, atOnce, eachAfter, now) >= atOnce)
                _allowances.Remove(name);
        }
    }
}
