using System.Diagnostics;
using System.Net;
using Brinelle.Game.Cloud;

namespace Brinelle.Bench;

// What the crowd's games store of a burst: at once, and at the next upload of the game's own, for the saves that the
// server could not take at once.
internal sealed partial class ServerLoadBenchmark
{
    /// <summary>
    /// A game that plays on, collecting no coins and cleaning no glass, sends its next upload the regular interval after
    /// the answer to the last; a busy answer changes nothing of that.
    /// </summary>
    private static readonly TimeSpan NextUpload = TimeSpan.FromSeconds(UploadRules.SyncInterval);

    /// <summary>How one game's save went: stored at once, or by its next upload, and when.</summary>
    private readonly record struct Commit(bool FirstStored, bool StoredNext, TimeSpan? StoredAfter);

    /// <summary>
    /// Signs in and commits as the game does: an upload that the server cannot take for now (503), or that does not reach
    /// it, leaves the save on the disk, and the game's next upload sends it.
    /// </summary>
    private static async Task<Commit> CommitAsGamesDoAsync(CrowdPlayer player, byte[] save)
    {
        if (!await player.SignInAsync())
            return new(false, false, null);

        var burst = Stopwatch.GetTimestamp();
        if (await TryCommitAsync(player, save))
            return new(true, false, Stopwatch.GetElapsedTime(burst));

        if (!IsForNow(player.LastRefusal))
            return new(false, false, null);

        await Task.Delay(NextUpload);
        return await TryCommitAsync(player, save) ? new(false, true, Stopwatch.GetElapsedTime(burst)) : new(false, false, null);
    }

    /// <returns>False when refused or not answered; <see cref="CrowdPlayer.LastRefusal"/> is null for the latter.</returns>
    private static async Task<bool> TryCommitAsync(CrowdPlayer player, byte[] save)
    {
        try
        {
            return await player.CommitSaveAsync(save);
        }
        catch (HttpRequestException)
        {
            return false;
        }
    }

    private static bool IsForNow(HttpStatusCode? refusal) => refusal is null or HttpStatusCode.ServiceUnavailable;

    private void NoteCommits(Commit[] commits)
    {
        var stored = commits.Where(commit => commit.StoredAfter != null).ToList();
        Note($"saves stored of {Crowd} committed at once", commits.Count(commit => commit.FirstStored), "");
        var next = commits.Count(commit => commit.StoredNext);
        Note($"stored by the next upload, {NextUpload.TotalSeconds:0} s after the answer", next, "");
        AtLeast("stored at once or by the next upload", stored.Count, Crowd, "");
        var last = stored.Count == 0 ? 0 : stored.Max(commit => commit.StoredAfter!.Value.TotalSeconds);
        Note("the last of them stored", last, "s");
    }
}
