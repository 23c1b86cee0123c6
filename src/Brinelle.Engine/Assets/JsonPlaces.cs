/*
 * Turns the steps that lead to a JSON value into a line and column. Find loads the bytes again,
 * Offset walks the tokens while keeping the steps to the current one, and the first match becomes
 * a byte offset for TextPosition.At. A missing file, an unmatched path or JSON that does not parse
 * gives null, so the caller's complaint can still go out without a position.
 */
using System.Text.Json;

namespace Brinelle.Engine.Assets;

/// <summary>
/// Finds the line and column of a value in a content file by reading the file once more. Only a fault asks, so loading
/// pays nothing for the positions.
/// </summary>
internal static class JsonPlaces
{
    private static readonly byte[] ByteOrderMark = [0xEF, 0xBB, 0xBF];

    /// <summary>Where the value stands, or the name of the property that holds it; none if the file has changed.</summary>
    public static TextPosition? Find(string file, IReadOnlyList<JsonStep> steps)
    {
        if (!ContentFiles.Exists(file))
            return null;

        var bytes = File.ReadAllBytes(ContentFiles.FullPath(file)).AsSpan();
        // Utf8JsonReader rejects a byte order mark. The offset and TextPosition.At must count from
        // the same shortened span.
        if (bytes.StartsWith(ByteOrderMark))
            bytes = bytes[ByteOrderMark.Length..];

        try
        {
            return Offset(bytes, steps) is { } offset ? TextPosition.At(bytes, offset) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static long? Offset(ReadOnlySpan<byte> bytes, IReadOnlyList<JsonStep> steps)
    {
        var options = new JsonReaderOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };
        var reader = new Utf8JsonReader(bytes, options);
        var containers = new Stack<(bool IsList, int Next)>();
        // Between values it holds one step fewer than there are open containers: in
        // {"objects":[{"speed":1}]} it is [objects, 0] at "speed", with three containers open.
        var path = new List<JsonStep>();
        string? name = null;
        while (reader.Read())
        {
            switch (reader.TokenType)
            {
                case JsonTokenType.PropertyName:
                    name = reader.GetString();
                    // A property matches at its name, before its value is read, so the comparison
                    // further down only ever hits the root or a list item.
                    if (IsAt(path, new JsonStep(name, 0), steps))
                        return reader.TokenStartIndex;
                    continue;
                case JsonTokenType.EndObject or JsonTokenType.EndArray:
                    containers.Pop();
                    // Drops the closed container's own step: after the inner object of that
                    // example, two containers stay open and [objects] remains.
                    path.RemoveRange(Math.Max(0, containers.Count - 1), path.Count - Math.Max(0, containers.Count - 1));
                    continue;
            }

            if (containers.TryPop(out var container))
            {
                path.Add(container.IsList ? new JsonStep(null, container.Next) : new JsonStep(name, 0));
                containers.Push((container.IsList, container.Next + 1));
            }

            if (path.SequenceEqual(steps))
                return reader.TokenStartIndex;

            if (reader.TokenType is JsonTokenType.StartObject or JsonTokenType.StartArray)
                containers.Push((reader.TokenType == JsonTokenType.StartArray, 0));
            else if (path.Count > 0)
                path.RemoveAt(path.Count - 1);
        }

        return null;
    }

    private static bool IsAt(List<JsonStep> path, JsonStep last, IReadOnlyList<JsonStep> steps) =>
        steps.Count == path.Count + 1 && steps[^1] == last && path.SequenceEqual(steps.Take(path.Count));
}
