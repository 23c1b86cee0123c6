namespace Brinelle.Engine.Rendering;

/// <summary>
/// A shader with its values and drawing rules. Renderers share materials: change one look through its renderer.
/// </summary>
public sealed class Material : ShaderValues, IContentFile<Material>, IContentValue<Material>
{
    /// <summary>The name of a file in <c>content/shaders</c>, without its ending.</summary>
    public string Shader = "lit";

    /// <summary>How its colour meets what is drawn already.</summary>
    public BlendMode Blend;

    /// <summary>Which side of the triangles is left undrawn; the back unless content says otherwise.</summary>
    public CullMode Cull;

    /// <summary>Whether nearer things hide this one.</summary>
    public bool DepthTest = true;

    /// <summary>Whether this hides farther things drawn later. Unset: only when opaque.</summary>
    public bool? DepthWrite;

    /// <summary>Lower is drawn earlier, among the opaque or among the blended materials.</summary>
    public int Order;

    /// <summary>A material for the lit shader, as a content file fills it.</summary>
    public Material()
    {
    }

    /// <summary>A material for the shader, with no values of its own.</summary>
    public Material(string shader) => Shader = shader;

    /// <summary>The file's name without folder or ending; empty for one made in code.</summary>
    public string Name { get; set; } = "";

    /// <inheritdoc/>
    public static Material Load(string path)
    {
        var material = Read(ContentFiles.ReadJson(path));
        material.Name = Path.GetFileNameWithoutExtension(path);
        return material;
    }

    /// <inheritdoc/>
    public static Material Read(ContentNode node)
    {
        var material = node.Fill(new Material());
        _ = node["shader"]?.As<Shader>();
        return material;
    }

    /// <summary>Whether the material sets the value or its shader declares it.</summary>
    public override bool Has(string name) => base.Has(name) || Rendering.Shader.Find(Shader)?.Declares(name) == true;

    /// <summary>A copy with values of its own, for one renderer to change its look alone; the textures stay shared.</summary>
    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy.CopyFrom(this);
        return copy;
    }
}
