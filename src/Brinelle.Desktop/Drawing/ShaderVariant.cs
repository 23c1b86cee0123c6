namespace Brinelle.Desktop.Drawing;

/// <summary>One way of compiling a shader, so that nothing is decided anew for every pixel.</summary>
/// <param name="Shader">The shader's name.</param>
/// <param name="Blend">What <c>finish</c> has to write.</param>
/// <param name="Silhouette">Whether it draws the flat shape that an outline is made from.</param>
/// <param name="HasBaseMap">Whether a main texture is set: reading a blank one would cost as much as a real one.</param>
internal readonly record struct ShaderVariant(string Shader, BlendMode Blend, bool Silhouette = false, bool HasBaseMap = false)
{
    public string Defines =>
        $"#define BLEND_{Blend.ToString().ToUpperInvariant()}\n"
        + (Silhouette ? $"#define {(Blend == BlendMode.Opaque ? "" : "CUTOUT_")}SILHOUETTE\n" : "")
        + (HasBaseMap ? "#define HAS_BaseMap\n" : "");
}
