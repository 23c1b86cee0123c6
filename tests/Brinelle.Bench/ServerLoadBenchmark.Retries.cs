using System.Diagnostics;
using System.Net;
using Brinelle.Engine.Numerics;
using Brinelle.Game.Cloud;

namespace Brinelle.Bench;

// The crowd's games trying again, by the game's own rule, what the server could not take at once.
internal sealed partial class ServerLoadBenchmark
{
    private static readonly TimeSpan AllStoredWithin = TimeSpan.FromMinutes(5);

    /// <summary>How one game's upload went: whether and when it was stored, and how often it went again.</summary>
    private readonly record struct Commit(bool FirstStored, TimeSpan? StoredAfter, int Retries);

    /// <summary>
    /// Signs in and commits as the game does: an upload that the server cannot take for now (503), or that does not reach
    /// it, goes again after the wait of <see cref="UploadRetry"/>, rolled on dice of this game's own.
    /// </summary>
    private static async Task<Commit> CommitAsGamesDoAsync(CrowdPlayer player, int number, byte[] save)
    {
        if (!await player.SignInAsync())
            return new(false, null, 0);

        var burst = Stopwatch.GetTimestamp();
        var dice = new SeededRandom(number);
        for (var turnedAway = 0; ; turnedAway++)
        {
            if (await TryCommitAsync(player, save))
                return new(turnedAway == 0, Stopwatch.GetElapsedTime(burst), turnedAway);

            var wait = TimeSpan.FromSeconds(UploadRetry.Wait(turnedAway + 1, dice));
            if (!IsForNow(player.LastRefusal) || Stopwatch.GetElapsedTime(burst) + wait > AllStoredWithin)
                return new(false, null, turnedAway);

            await Task.Delay(wait);
        }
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

    private void NoteRetries(Commit[] commits)
    {
        var stored = commits.Where(commit => commit.StoredAfter != null).ToList();
        Note($"saves stored of {Crowd} committed at once", commits.Count(commit => commit.FirstStored), "");
        Note("times the games sent a refused save again", commits.Sum(commit => commit.Retries), "");
        AtLeast($"stored within {AllStoredWithin.TotalMinutes:0} minutes by the games' retries", stored.Count, Crowd, "");
        var last = stored.Count == 0 ? 0 : stored.Max(commit => commit.StoredAfter!.Value.TotalSeconds);
        Note("the last of them stored", last, "s");
    }
}
