namespace Brinelle.Engine.Routines;

/// <summary>The routines behind a component's delayed calls and timed repeats.</summary>
internal static class Timers
{
    public static IEnumerator After(float delay, Action callback)
    {
        yield return Wait.Seconds(delay);
        callback();
    }

    public static IEnumerator Repeat(float delay, float interval, Action callback)
    {
        var due = Time.NowPrecise + delay;
        var isDue = Wait.Until(() => Time.NowPrecise >= due);
        while (true)
        {
            yield return isDue;

            // Counting from the due time keeps the beat; after a stall the missed calls are dropped.
            due = Math.Max(due + interval, Time.NowPrecise);
            Log.Guard(callback);
        }
    }
}
