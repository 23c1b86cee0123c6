namespace Brinelle.Engine.Assets;

/// <summary>A content file is missing or broken. The message names the file and is fit to show as it stands.</summary>
/// <param name="file">The path under the content folder.</param>
/// <param name="problem">What is wrong, as a sentence that follows the file's name.</param>
/// <param name="cause">What the reader threw, if anything.</param>
/// <param name="position">Where in the file the fault lies, when that is known.</param>
public sealed class ContentException(string file, string problem, Exception? cause = null, TextPosition? position = null)
    : Exception($"content/{file}{(position is { } at ? $":{at}" : "")}: {problem}", cause)
{
    /// <summary>The path under the content folder.</summary>
    public string File { get; } = file;

    /// <summary>Where in the file the fault lies; none when that is not known, or the fault is the whole file's.</summary>
    public TextPosition? Position { get; } = position;
}
