namespace Brinelle.Game.Social;

// The competition's banner.
public sealed partial class CompetitionManager
{
    private const string ArtFolder = "art/CompetitionArt/";

    private static readonly Dictionary<string, Picture?> PackagedArtCache = [];

    /// <summary>Calls back at once with the banner that ships with the game, and again when the backend's own arrives.</summary>
    public static void ResolveArt(string? artKey, string? artUrl, Action<Picture?>? callback)
    {
        if (callback == null)
            return;

        var packaged = PackagedArt(artKey);
        callback(packaged);
        RemoteArtCache.Get(artUrl, packaged, picture =>
        {
            if (picture != null && picture != packaged)
                callback(picture);
        });
    }

    private static Picture? PackagedArt(string? artKey)
    {
        if (string.IsNullOrEmpty(artKey))
            return null;

        if (PackagedArtCache.TryGetValue(artKey, out var known))
            return known;

        // The key is the backend's word, so it picks among the files and never becomes a path.
        var file = Array.Find(ContentFiles.List(ArtFolder), path => Path.GetFileNameWithoutExtension(path) == artKey);
        return PackagedArtCache[artKey] = file == null ? null : ContentFiles.Load<Picture>(file);
    }
}
