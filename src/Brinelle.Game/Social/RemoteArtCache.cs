/*
 * Turns a banner's URL into a Picture, trying memory, then the disk, then a download. Get hands
 * the work to a single runner, made on first use and kept across scenes, whose dictionaries are
 * keyed by URL. Callers that ask during a download join its waiting list, which Deliver answers
 * and NoteFailure discards. A new runner starts with empty dictionaries, so only the disk copies
 * outlast the old one.
 */
using System.Security.Cryptography;
using System.Text;

namespace Brinelle.Game.Social;

/// <summary>
/// Downloads a competition's banner once and keeps it, in memory and on disk. Callers show a fallback meanwhile.
/// </summary>
public sealed class RemoteArtCache : Component
{
    /// <summary>
    /// Counted in real time from the failure: after one at 100 s, a request at 399 s gets only the
    /// fallback, and one at 400 s fetches again.
    /// </summary>
    public const float RetryFailedAfterSeconds = 300f;

    private const float TimeoutSeconds = 15f;

    private static RemoteArtCache? _instance;

    private readonly Dictionary<string, Picture> _memory = [];
    private readonly Dictionary<string, List<Action<Picture?>>> _pending = [];
    private readonly Dictionary<string, float> _failedAt = [];

    /// <summary>
    /// Calls back at once, with the picture or else the fallback, and once more when a fetch brings the picture.
    /// </summary>
    public static void Get(string? url, Picture? fallback, Action<Picture?>? callback)
    {
        if (callback == null)
            return;

        if (string.IsNullOrEmpty(url))
            callback(fallback);
        else
            EnsureRunner().Request(url, fallback, callback);
    }

    /// <summary>
    /// Hashing gives a URL of any length or characters a plain file name. The name depends on the
    /// URL alone, so a picture changed under the same URL is not fetched again while its file can
    /// be read.
    /// </summary>
    public static string DiskPath(string url) =>
        Path.Combine(
            App.DataFolder, "competition", "art", Convert.ToHexStringLower(SHA1.HashData(Encoding.UTF8.GetBytes(url))) + ".png");

    private static RemoteArtCache EnsureRunner()
    {
        if (_instance.Exists())
            return _instance;

        _instance = new SceneObject("RemoteArtCache").Add<RemoteArtCache>();
        World.KeepAcrossScenes(_instance.Owner);
        return _instance;
    }

    private void Request(string url, Picture? fallback, Action<Picture?> callback)
    {
        if (_memory.TryGetValue(url, out var picture))
        {
            callback(picture);
            return;
        }

        callback(fallback);
        if (_pending.TryGetValue(url, out var waiting))
        {
            waiting.Add(callback);
        }
        else if (!_failedAt.TryGetValue(url, out var failure) || Time.RealNow - failure >= RetryFailedAfterSeconds)
        {
            // The list must stand before Fetch runs: a copy on disk is delivered before Fetch
            // returns, and Deliver calls only those listed here.
            _pending[url] = [callback];
            Fetch(url);
        }
    }

    private void Fetch(string url)
    {
        if (ReadFromDisk(DiskPath(url)) is { } kept)
        {
            Deliver(url, kept);
            return;
        }

        ImageDownload.Start(url, TimeoutSeconds, download =>
        {
            if (download.Error != null)
                Log.Info($"[art] could not download {url} ({download.Error}) — keeping the bundled artwork.");

            // The texture alone decides between success and failure; the error is only logged.
            if (download.Texture == null)
            {
                NoteFailure(url);
                return;
            }

            WriteToDisk(DiskPath(url), download.Texture);
            Deliver(url, download.Texture);
        });
    }

    private void Deliver(string url, Texture texture)
    {
        // Stored before the callbacks run, so one that asks for the same URL again is answered
        // from memory.
        var picture = _memory[url] = new Picture(texture);
        _failedAt.Remove(url);
        _pending.Remove(url, out var waiting);
        foreach (var callback in waiting ?? [])
            Log.Guard(() => callback(picture));
    }

    private void NoteFailure(string url)
    {
        _failedAt[url] = Time.RealNow;
        // Those waiting are dropped without another call. They keep the fallback they were given
        // and must ask again to get the picture.
        _pending.Remove(url);
    }

    private static Texture? ReadFromDisk(string path)
    {
        try
        {
            var texture = Disk.Exists(path) ? Texture.Decode(Disk.Read(path)) : null;
            // A file that decodes to nothing is removed, and the null sends Fetch on to download.
            if (texture == null)
                Disk.Delete(path);
            return texture;
        }
        catch (Exception error)
        {
            Log.Warning("[art] could not read the cached image: " + error.Message);
            return null;
        }
    }

    private static void WriteToDisk(string path, Texture texture)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            Disk.WriteAtomically(path, texture.EncodePng());
        }
        catch (Exception error)
        {
            Log.Warning("[art] could not cache the image: " + error.Message);
        }
    }
}
