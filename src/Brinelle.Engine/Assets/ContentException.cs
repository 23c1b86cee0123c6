namespace Brinelle.Engine.Assets;

/// <summary>A content file is missing or broken. The message names the file and is fit to show as it stands.</summary>
/// <param name="position">Where in the file the fault lies, when that is known.</param>
public sealed class ContentException(string file, string problem, Exception? cause = null, TextPosition? position = null)
    : Exception($"content/{file}{(position is { } at ? $":{at}" : "")}: {problem}", cause)
{
    public string File { get; } = file;

    public TextPosition? Position { get; } = position;
}
