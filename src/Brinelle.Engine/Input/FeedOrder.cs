namespace Brinelle.Engine.Input;

/// <summary>
/// Numbers what the host feeds, pointer and keys alike, in the order it came, so that a key typed after a click is not
/// handled before that click when the click has to wait for a later frame.
/// </summary>
internal static class FeedOrder
{
    private static long _last;

    /// <summary>Later than anything fed so far.</summary>
    public static long Next() => ++_last;
}
