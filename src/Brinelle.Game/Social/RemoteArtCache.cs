using System.Security.Cryptography;
using System.Text;

namespace Brinelle.Game.Social;

/// <summary>
/// Downloads a competition's banner once and keeps it, in memory and on disk. Callers show a fallback meanwhile.
/// </summary>
public sealed class RemoteArtCache : Component
{
    public const float RetryFailedAfterSeconds = 300f;

    private const float TimeoutSeconds = 15f;

    private static RemoteArtCache? instance;

    private readonly Dictionary<string, Picture> memory = [];
    private readonly Dictionary<string, List<Action<Picture?>>> pending = [];
    private readonly Dictionary<string, float> failedAt = [];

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

    public static string DiskPath(string url) =>
        Path.Combine(
            App.DataFolder, "competition", "art", Convert.ToHexStringLower(SHA1.HashData(Encoding.UTF8.GetBytes(url))) + ".png");

    private static RemoteArtCache EnsureRunner()
    {
        if (instance.Exists())
            return instance;

        instance = new SceneObject("RemoteArtCache").Add<RemoteArtCache>();
        World.KeepAcrossScenes(instance.Owner);
        return instance;
    }

    private void Request(string url, Picture? fallback, Action<Picture?> callback)
    {
        if (memory.TryGetValue(url, out var picture))
        {
            callback(picture);
            return;
        }

        callback(fallback);
        if (pending.TryGetValue(url, out var waiting))
        {
            waiting.Add(callback);
        }
        else if (!failedAt.TryGetValue(url, out var failure) || Time.RealNow - failure >= RetryFailedAfterSeconds)
        {
            pending[url] = [callback];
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
        var picture = memory[url] = new Picture(texture);
        failedAt.Remove(url);
        pending.Remove(url, out var waiting);
        foreach (var callback in waiting ?? [])
            Log.Guard(() => callback(picture));
    }

    private void NoteFailure(string url)
    {
        failedAt[url] = Time.RealNow;
        pending.Remove(url);
    }

    private static Texture? ReadFromDisk(string path)
    {
        try
        {
            var texture = Disk.Exists(path) ? Texture.Decode(Disk.Read(path)) : null;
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
