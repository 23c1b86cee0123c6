namespace Brinelle.Testing;

/// <summary>Places in the checkout that the tests run from.</summary>
public static class Repository
{
    public static string Root { get; } = FindRoot(AppContext.BaseDirectory);
    public static string Content => Path.Combine(Root, "content");

    /// <summary>Where captured pictures go.</summary>
    public static string Shots => Directory.CreateDirectory(Path.Combine(Root, "artifacts", "shots")).FullName;

    private static string FindRoot(string folder) =>
        File.Exists(Path.Combine(folder, "Brinelle.slnx")) ? folder : FindRoot(Directory.GetParent(folder)!.FullName);
}
