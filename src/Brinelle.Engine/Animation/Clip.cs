namespace Brinelle.Engine.Animation;

/// <summary>One state of an animator: what moves, and what is called, over a few seconds.</summary>
public sealed class Clip : IContentFile<Clip>, IContentValue<Clip>
{
    /// <summary>In seconds.</summary>
    public float Length = 1;

    /// <summary>Starts over at the end, in place of going on to <see cref="Next"/>.</summary>
    public bool Loops;

    /// <summary>The state that follows when this one ends; without one the last pose is held.</summary>
    public string Next = "";

    /// <summary>The values that it moves.</summary>
    public List<Track> Tracks = [];

    /// <summary>The calls that it makes as it passes their moments.</summary>
    public List<ClipEvent> Events = [];

    /// <summary>A clip of its own file.</summary>
    public static Clip Load(string path) => Read(ContentFiles.ReadJson(path));

    /// <summary>A clip written in place; every key must be a time and one to four numbers.</summary>
    public static Clip Read(ContentNode node)
    {
        var clip = node.Fill(new Clip());
        return clip.Tracks.TrueForAll(track => track.Keys.TrueForAll(key => key.Length is >= 2 and <= 5))
            ? clip
            : throw node.Error("has a key that is not a time and one to four numbers");
    }
}
