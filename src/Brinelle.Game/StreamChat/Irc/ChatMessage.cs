namespace Brinelle.Game.StreamChat;

/// <summary>What a viewer wrote, with the tags that the game reads. A missing tag is an empty text.</summary>
public sealed record ChatMessage(string Text, string DisplayName = "", string Color = "", string Bits = "")
{
    /// <summary>Reads "@tags :sender PRIVMSG #channel :text". None for any other line.</summary>
    public static ChatMessage? Parse(string line)
    {
        var tags = TakeMarked(ref line, '@').Split(';');
        TakeMarked(ref line, ':');
        return line.Split(' ', 3) is ["PRIVMSG", _, [':', .. var text]]
            ? new ChatMessage(text, Tag(tags, "display-name"), Tag(tags, "color"), Tag(tags, "bits"))
            : null;
    }

    /// <summary>Takes the line's first word off it when that begins with the mark.</summary>
    private static string TakeMarked(ref string line, char mark)
    {
        if (!line.StartsWith(mark))
            return "";

        var words = line.Split(' ', 2);
        line = words.Length > 1 ? words[1] : "";
        return words[0][1..];
    }

    private static string Tag(string[] tags, string name) =>
        Array.Find(tags, tag => tag.StartsWith(name + "=", StringComparison.Ordinal)) is { } found
            ? string.Join(
                '\\', found[(name.Length + 1)..].Split(@"\\").Select(part => part.Replace(@"\s", " ").Replace(@"\:", ";")))
            : "";
}
