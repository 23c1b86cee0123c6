using System.Text.RegularExpressions;
using SkiaSharp;

namespace Brinelle.Engine.Canvas;

/// <summary>
/// A pixel shader for images, in SkSL. It is called with points in canvas units from the image's top left corner and returns
/// a premultiplied colour. It may declare <c>float2 _Size</c>, <c>float _Time</c> and <c>shader _MainTex</c> (the picture).
/// Textures are stretched over the image and give their channels as they are, not premultiplied.
/// </summary>
public sealed class CanvasShader : IContentFile<CanvasShader>
{
    private CanvasShader(SKRuntimeEffect effect, string source)
    {
        Effect = effect;
        Uniforms = [.. effect.Uniforms.Select(name => (name, LengthOf(name, source)))];
    }

    /// <inheritdoc/>
    public static bool IsImmutable => true;

    internal SKRuntimeEffect Effect { get; }

    /// <summary>Each uniform with its count of numbers.</summary>
    internal (string Name, int Length)[] Uniforms { get; }

    /// <summary>Compiles the shader file, or fails the load with the compiler's message.</summary>
    public static CanvasShader Load(string path)
    {
        var source = ContentFiles.ReadText(path);
        var effect = SKRuntimeEffect.CreateShader(source, out var errors);
        return new CanvasShader(effect ?? throw new ContentException(path, $"does not compile: {errors}"), source);
    }

    private static int LengthOf(string name, string source) =>
        Regex.Match(source, $@"uniform\s+(?:float|half|vec)([234])\s[^;]*\b{name}\b") is { Success: true } vector
            ? vector.Groups[1].Value[0] - '0'
            : 1;
}
