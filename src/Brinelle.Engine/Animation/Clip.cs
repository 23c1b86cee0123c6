namespace Brinelle.Engine.Animation;

/// <summary>One state of an animator: what moves, and what is called, over a few seconds.</summary>
public sealed class Clip : IContentFile<Clip>, IContentValue<Clip>
{
    public float Length = 1;
    public bool Loops;

    /// <summary>The state that follows when this one ends; without one the last pose is held.</summary>
    public string Next = "";

    public List<Track> Tracks = [];
    public List<ClipEvent> Events = [];

    public static Clip Load(string path) => Read(ContentFiles.ReadJson(path));

    public static Clip Read(ContentNode node)
    {
        var clip = node.Fill(new Clip());
        return clip.Tracks.TrueForAll(track => track.Keys.TrueForAll(key => key.Length is >= 2 and <= 5))
            ? clip
            : throw node.Error("has a key that is not a time and one to four numbers");
    }
}
