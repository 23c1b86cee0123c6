using System.Collections.Concurrent;
using System.Text.Json;

namespace Brinelle.Engine.Assets;

/// <summary>The files packaged with the game. Paths are relative to the content folder and use forward slashes.</summary>
public static class ContentFiles
{
    [ProcessWide]
    private static readonly ConcurrentDictionary<string, JsonDocument> Parsed = new();

    [ProcessWide]
    private static readonly ConcurrentDictionary<(Type, string), object> Immutable = new();

    private static readonly ConcurrentDictionary<(Type, string), object> Loaded = new();

    /// <summary>Where a content path lies on this machine.</summary>
    public static string FullPath(string path) => Path.Combine(Host.Current.ContentFolder, path);

    /// <summary>Whether the file is there; a folder does not count.</summary>
    public static bool Exists(string path) => File.Exists(FullPath(path));

    /// <summary>The files of a folder in ordinal order; none when the folder does not exist.</summary>
    public static string[] List(string folder, string pattern = "*", bool recursive = false)
    {
        if (!Directory.Exists(FullPath(folder)))
            return [];

        return
        [
            .. Directory.EnumerateFiles(FullPath(folder), pattern, recursive ? SearchOption.AllDirectories
                : SearchOption.TopDirectoryOnly)
                .Select(file => Path.GetRelativePath(Host.Current.ContentFolder, file).Replace('\\', '/'))
                .Order(StringComparer.Ordinal),
        ];
    }

    /// <summary>The whole file as UTF-8 text.</summary>
    /// <exception cref="ContentException">The file does not exist.</exception>
    public static string ReadText(string path) => File.ReadAllText(ExistingPath(path));

    /// <summary>The whole file.</summary>
    /// <exception cref="ContentException">The file does not exist.</exception>
    public static byte[] ReadBytes(string path) => File.ReadAllBytes(ExistingPath(path));

    /// <summary>Comments and trailing commas are allowed; a property given twice is not.</summary>
    public static ContentNode ReadJson(string path) => new(Parsed.GetOrAdd(FullPath(path), _ => Parse(path)).RootElement, path);

    /// <summary>Loads a file once and gives the same object ever after.</summary>
    public static T Load<T>(string path) where T : IContentFile<T>
    {
        var cache = T.IsImmutable ? Immutable : Loaded;
        var key = (typeof(T), FullPath(path));
        if (cache.TryGetValue(key, out var known))
            return (T)known;

        ExistingPath(path);
        return (T)cache.GetOrAdd(key, T.Load(path));
    }

    private static JsonDocument Parse(string path)
    {
        var options = new JsonDocumentOptions
        {
            CommentHandling = JsonCommentHandling.Skip,
            AllowTrailingCommas = true,
            AllowDuplicateProperties = false,
        };

        try
        {
            return JsonDocument.Parse(ReadText(path), options);
        }
        catch (JsonException error)
        {
            throw new ContentException(path, $"is not valid JSON: {ReaderProblem(error)}", error, ReaderPosition(error));
        }
    }

    /// <summary>The reader's own words, without the position that it appends in its own form.</summary>
    private static string ReaderProblem(JsonException error)
    {
        var cut = error.Message.IndexOf(" LineNumber:", StringComparison.Ordinal);
        return cut < 0 ? error.Message : error.Message[..cut];
    }

    /// <summary>The reader counts from 0, and its column in bytes, which differs only after letters beyond ASCII.</summary>
    private static TextPosition? ReaderPosition(JsonException error) =>
        error is { LineNumber: { } line, BytePositionInLine: { } column }
            ? new TextPosition((int)line + 1, (int)column + 1)
            : null;

    private static string ExistingPath(string path) =>
        Exists(path) ? FullPath(path) : throw new ContentException(path, "does not exist");
}
