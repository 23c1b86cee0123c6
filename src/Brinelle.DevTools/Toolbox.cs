namespace Brinelle.DevTools;

/// <summary>The tools that <c>./play --tool NAME</c> runs.</summary>
public static class Toolbox
{
    public static IReadOnlyList<Tool> All { get; } =
    [
        new("models", "Draws a contact sheet of model files (--set folder=models/NAME, only=a,b, turn=x,y,z, unique, size=PIXELS).",
            Studio.Scene, ModelSheet.Draw),
    ];

    public static string Listing => string.Join(Environment.NewLine, All.Select(tool => $"{tool.Name,-18}{tool.Summary}"));

    public static Tool? Find(string name) => All.FirstOrDefault(tool => tool.Name == name);
}
