using System.Text.RegularExpressions;

namespace Brinelle.Engine.Rendering;

/// <summary>
/// A GLSL program from <c>content/shaders</c>: one file for both stages, with <c>include/common.glsl</c> put in front.
/// docs/rendering.md tells how to write one.
/// </summary>
public sealed partial class Shader : ISharedContent, IContentValue<Shader>
{
    private const string Folder = "shaders";
    private const string Common = "include/common.glsl";

    [ProcessWide]
    private static readonly Dictionary<string, Shader> Loaded = [];

    private readonly HashSet<string> _uniforms;

    private Shader(string name, string source)
    {
        Name = name;
        Source = source;
        _uniforms = [.. UniformPattern.Matches(source).Select(match => match.Groups[1].Value)];
    }

    /// <summary>The file's name without folder or ending, as materials name it.</summary>
    public string Name { get; }

    /// <summary>The text with every include in place, but without the version line.</summary>
    public string Source { get; }

    [GeneratedRegex("""^[ \t]*#include[ \t]+"([^"]+)".*$""", RegexOptions.Multiline)]
    private static partial Regex IncludePattern { get; }

    [GeneratedRegex(@"^\s*uniform\s+\w+\s+(\w+)", RegexOptions.Multiline)]
    private static partial Regex UniformPattern { get; }

    /// <summary>The shader in <c>content/shaders/NAME.glsl</c>, or null when there is no such file.</summary>
    public static Shader? Find(string name)
    {
        var file = name + ".glsl";
        if (!Loaded.TryGetValue(name, out var shader) && ContentFiles.Exists($"{Folder}/{file}"))
        {
            var included = new HashSet<string>();
            shader = Loaded[name] = new Shader(name, Expand(Common, included) + Expand(file, included));
        }

        return shader;
    }

    /// <inheritdoc/>
    public static Shader Read(ContentNode node) => Find(node.Text) ?? throw node.Error($"names no shader: '{node.Text}'");

    /// <summary>Whether the program has a uniform of that name, so that a material or renderer may set it.</summary>
    public bool Declares(string uniform) => _uniforms.Contains(uniform);

    /// <summary>Each file goes in once, and restarts the line count so that the compiler's messages can be followed.</summary>
    private static string Expand(string file, HashSet<string> included)
    {
        if (!included.Add(file))
            return "";

        var text = ContentFiles.ReadText($"{Folder}/{file}");
        return "#line 1\n" + IncludePattern.Replace(text, match =>
            $"{Expand(match.Groups[1].Value, included)}\n#line {text.AsSpan(0, match.Index).Count('\n') + 2}");
    }
}
