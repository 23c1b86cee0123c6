using System.Net;
using Brinelle.Game.Backend;

namespace Brinelle.Game.Cloud;

/// <summary>One named saved game of the platform account, kept by the server.</summary>
public sealed class SavedGameSlot(PlatformAccount account, string name)
{
    private readonly string _route = "saved-games/" + name;

    /// <summary>Picks the version to keep when two devices wrote without seeing each other.</summary>
    public delegate SavedGameVersion ConflictHandler(SavedGameVersion original, SavedGameVersion unmerged);

    /// <summary>Fetches the saved game with its bytes; a conflict is resolved on the server before the answer comes.</summary>
    public void Open(ConflictHandler choose, Action<SavedGameStatus, SavedGameVersion?> onOpened) =>
        account.Send(_route, null, reply =>
    {
        if (!reply.Succeeded)
            onOpened(StatusOf(reply, "open"), null);
        else if (!BackendJson.TryRead(() => ReadVersions(reply.Text), out var versions, out _))
            onOpened(SavedGameStatus.BadReply, null);
        else if (versions is [var original, var unmerged, ..])
            Resolve(original, unmerged, choose, onOpened);
        else
            onOpened(SavedGameStatus.Success, versions.FirstOrDefault() ?? new SavedGameVersion());
    });

    /// <summary>
    /// Writes over the version that was opened. When another device did so first, the next open reports a conflict.
    /// </summary>
    public void Commit(
        SavedGameVersion opened, string description, TimeSpan played, byte[] data, Action<SavedGameStatus> onDone) =>
        Post(
            "commit",
            new { baseRevision = opened.revision, playedMillis = (long)played.TotalMilliseconds, description, data },
            onDone);

    public void Delete(Action<SavedGameStatus> onDone) => Post("delete", new { }, onDone);

    private void Resolve(
        SavedGameVersion original,
        SavedGameVersion unmerged,
        ConflictHandler choose,
        Action<SavedGameStatus, SavedGameVersion?> onOpened)
    {
        var kept = choose(original, unmerged);
        var dropped = kept == original ? unmerged : original;
        Post(
            "resolve",
            new { keep = kept.revision, drop = dropped.revision },
            status => onOpened(status, status == SavedGameStatus.Success ? kept : null));
    }

    private void Post(string action, object body, Action<SavedGameStatus> onDone) =>
        account.Send($"{_route}/{action}", BackendJson.Write(body), reply => onDone(StatusOf(reply, action)));

    private static List<SavedGameVersion> ReadVersions(string reply) =>
        BackendJson.Whole(BackendJson.Require<Contents>(reply).versions);

    /// <summary>Also logs what the server said when it would not, so that a busy server is not taken for another fault.</summary>
    private static SavedGameStatus StatusOf(HttpReply reply, string action)
    {
        var status = reply.Outcome switch
        {
            HttpOutcome.Success => SavedGameStatus.Success,
            HttpOutcome.ProtocolError when reply.Status == (int)HttpStatusCode.ServiceUnavailable => SavedGameStatus.Busy,
            HttpOutcome.ProtocolError => SavedGameStatus.Refused,
            _ => SavedGameStatus.Unreachable,
        };
        if (status != SavedGameStatus.Success)
            Log.Info($"[CloudSave] The saved game's {action} was answered {reply.Status}: {ServerWords.Of(reply)}");

        return status;
    }

    private sealed class Contents
    {
        public List<SavedGameVersion>? versions;
    }
}
