namespace Brinelle.Game.Saving;

/// <summary>
/// When the store's changes go to the disk: a moment after a change, so that a burst of changes costs one write, and at
/// regular checks besides; and when a run of failed writes is worth a word to the player. Times are real seconds.
/// </summary>
public sealed class FlushSchedule
{
    /// <summary>Failed writes in a row after which the player is told, once for each run of failures.</summary>
    public const int FailuresBeforeWarning = 3;

    private float _nextCheck;
    private int _failuresInARow;

    /// <summary>
    /// Whether the file may be written at all: not before the store has opened, not over a save of a newer version, and
    /// not while the player chooses between this save and another, which must stay as it was offered.
    /// </summary>
    public static bool MayWrite(bool isOpen, bool isReadOnly, bool choiceIsOpen) => isOpen && !isReadOnly && !choiceIsOpen;

    /// <summary>After a change: the next check comes no later than the delay from now, and is never put off by it.</summary>
    public void Hurry(float now, float delay) => _nextCheck = Math.Min(_nextCheck, now + delay);

    public bool IsDue(float now) => now >= _nextCheck;

    /// <summary>After a check, written or not: the next regular one is a whole interval away.</summary>
    public void Checked(float now, float interval) => _nextCheck = now + interval;

    public void Succeeded() => _failuresInARow = 0;

    public FlushFailure Failed()
    {
        _failuresInARow++;
        return new(_failuresInARow, _failuresInARow == FailuresBeforeWarning);
    }
}

/// <summary>A write that failed: how many have failed in a row, and whether the player is to be told now.</summary>
public readonly record struct FlushFailure(int InARow, bool TellPlayer);
