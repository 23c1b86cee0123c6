namespace Brinelle.DevTools;

/// <summary>
/// A job for developers that runs in the real window and ends by itself. It fails by throwing or logging an error.
/// </summary>
/// <param name="Name">What follows <c>--tool</c>.</param>
/// <param name="Summary">Its line in <c>--tool list</c>.</param>
/// <param name="Scene">The scene that is loaded for it.</param>
/// <param name="Steps">Makes the routine that does the work.</param>
public sealed record Tool(string Name, string Summary, string Scene, Func<IEnumerator> Steps)
{
    /// <summary>Real seconds after which it counts as stuck.</summary>
    public float TimeLimit { get; init; } = 600;

    /// <summary>Worked by hand until its window is closed. An error still fails it, but doesn't end it.</summary>
    public bool StaysOpen { get; init; }

    /// <summary>Signs in to the profile's own server with its account. The save is a scratch one all the same.</summary>
    public bool UsesAccount { get; init; }

    /// <summary>Saves where <c>--data-dir</c> says, when that is given; never in a profile's own folder.</summary>
    public bool KeepsSave { get; init; }

    /// <summary>Errors that contain one of these are part of its work, and neither fail nor end it.</summary>
    public string[] ExpectedErrors { get; init; } = [];

    /// <summary>Launch options that it needs, as if given with <c>--set</c>.</summary>
    public Dictionary<string, string> Settings { get; init; } = [];

    /// <summary>The names given with <c>--set only=A,B</c>, which narrow a tool's work down.</summary>
    public static string[] Only => List("only");

    /// <summary>What was given with <c>--set NAME=A,B</c>.</summary>
    public static string[] List(string name, params IEnumerable<string> otherwise) =>
        Option(name, string.Join(',', otherwise)).Split(',', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>What was given with <c>--set NAME=VALUE</c>.</summary>
    public static string Option(string name, string otherwise = "") => Host.Current.Options.GetValueOrDefault(name, otherwise);

    /// <summary>Where a tool's pictures go: <c>--set out=DIR</c>, or else a folder of the repository.</summary>
    public static string OutputFolder(string inRepository) =>
        Path.GetFullPath(Option("out", ContentFiles.FullPath($"../{inRepository}")));
}
