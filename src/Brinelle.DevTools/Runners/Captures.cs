namespace Brinelle.DevTools.Runners;

/// <summary>Writes the files that runners leave behind.</summary>
public static class Captures
{
    /// <summary>Writes the whole screen, as this frame ends, to NAME.png.</summary>
    public static IEnumerator Screen(string folder, string name)
    {
        yield return Wait.EndOfFrame;
        File.WriteAllBytes(PathIn(folder, name + ".png"), Graphics.CaptureScreen().EncodePng());
    }

    /// <summary>Makes the folder if need be. A name that holds a scene path still gives one file in it.</summary>
    public static string PathIn(string folder, string fileName) =>
        Path.Combine(MakeFolder(folder), string.Join('_', fileName.Split(Path.GetInvalidFileNameChars())));

    /// <summary>No folder stands for the working folder.</summary>
    public static string MakeFolder(string folder) => Directory.CreateDirectory(folder == "" ? "." : folder).FullName;
}
