namespace Brinelle.Game.Saving;

/// <summary>
/// Which copies of the live file a backup pass makes: a backup of what reached the disk since the last pass, when the
/// live file reads whole, and a rolling copy besides at most every few minutes, of which only the newest are kept.
/// </summary>
public sealed class BackupRotation
{
    public const int RollingCopiesKept = 10;

    private bool _flushedSinceLastPass;
    private DateTime _lastRollingCopyUtc = DateTime.MinValue;

    public static TimeSpan RollingInterval => TimeSpan.FromMinutes(5);

    /// <summary>The rolling copies to delete, given newest first: all but the newest ones kept.</summary>
    public static IEnumerable<string> Pruned(IEnumerable<string> copiesNewestFirst) => copiesNewestFirst.Skip(RollingCopiesKept);

    public void Flushed() => _flushedSinceLastPass = true;

    /// <summary>
    /// Whether this pass copies the live file at all. A flush that failed halfway can leave the live file torn, and that
    /// must not spread to the copies; the file is looked at only when something was written since the last pass.
    /// </summary>
    public bool CopiesNow(Func<bool> liveReads) => _flushedSinceLastPass && liveReads();

    /// <summary>The first pass after a start always makes one.</summary>
    public bool MakesRollingCopy(DateTime nowUtc) => nowUtc - _lastRollingCopyUtc >= RollingInterval;

    public void RollingCopyMade(DateTime nowUtc) => _lastRollingCopyUtc = nowUtc;

    public void PassDone() => _flushedSinceLastPass = false;
}
