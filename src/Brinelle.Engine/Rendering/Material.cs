namespace Brinelle.Engine.Rendering;

/// <summary>
/// A shader with its values and drawing rules. Renderers share materials: change one look through its renderer.
/// </summary>
public sealed class Material : ShaderValues, IContentFile<Material>, IContentValue<Material>
{
    /// <summary>The name of a file in <c>content/shaders</c>, without its ending.</summary>
    public string Shader = "lit";

    public BlendMode Blend;
    public CullMode Cull;

    /// <summary>Whether nearer things hide this one.</summary>
    public bool DepthTest = true;

    /// <summary>Whether this hides farther things drawn later. Unset: only when opaque.</summary>
    public bool? DepthWrite;

    /// <summary>Lower is drawn earlier, among the opaque or among the blended materials.</summary>
    public int Order;

    public Material()
    {
    }

    public Material(string shader) => Shader = shader;

    public string Name { get; set; } = "";

    public static Material Load(string path)
    {
        var material = Read(ContentFiles.ReadJson(path));
        material.Name = Path.GetFileNameWithoutExtension(path);
        return material;
    }

    public static Material Read(ContentNode node)
    {
        var material = node.Fill(new Material());
        _ = node["shader"]?.As<Shader>();
        return material;
    }

    /// <summary>Whether the material sets the value or its shader declares it.</summary>
    public override bool Has(string name) => base.Has(name) || Rendering.Shader.Find(Shader)?.Declares(name) == true;

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy.CopyFrom(this);
        return copy;
    }
}
