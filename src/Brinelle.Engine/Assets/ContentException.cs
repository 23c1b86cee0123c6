namespace Brinelle.Engine.Assets;

/// <summary>A content file is missing or broken. The message names the file and is fit to show as it stands.</summary>
public sealed class ContentException(string file, string problem, Exception? cause = null)
    : Exception($"content/{file}: {problem}", cause)
{
    public string File { get; } = file;
}
