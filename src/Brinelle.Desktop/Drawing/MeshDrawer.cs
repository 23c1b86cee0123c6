using Silk.NET.OpenGL;
using Texture = Brinelle.Engine.Rendering.Texture;

namespace Brinelle.Desktop.Drawing;

/// <summary>Draws one mesh at a time, and owns the card's copies of all meshes, textures and shaders.</summary>
internal sealed class MeshDrawer
{
    private const string BaseMap = "_BaseMap";
    private const string UniqueMap = "_UniqueMap";
    private const string Variant = "_Type";

    private readonly GL _gl;
    private readonly ShaderCompiler _shaders;
    private readonly GpuCache<Mesh, GpuMesh> _meshes;
    private readonly GpuCache<Texture, GpuTexture> _textures;
    private readonly Texture _blank = new(1, 1);

    public MeshDrawer(GL gl)
    {
        _gl = gl;
        _shaders = new ShaderCompiler(gl);
        _meshes = new(() => new GpuMesh(gl));
        _textures = new(() => new GpuTexture(gl));
        _blank.Fill(Color.White);
    }

    /// <summary>Draws a renderer as it looks or, given an outline's values, as a flat shape. Answers its triangles.</summary>
    public int Draw(in DrawItem item, ViewValues view, ShaderValues? silhouette = null)
    {
        var (renderer, material) = (item.Renderer, item.Material);
        var mesh = renderer.MeshFor(view.View);
        ReadOnlySpan<ShaderValues> sources = [renderer.Values, material, silhouette ?? material, ShaderValues.Global];
        var hasBaseMap = Find(BaseMap, sources) is not null;
        var variant = new ShaderVariant(material.Shader, material.Blend, silhouette is not null, hasBaseMap);
        if (Use(variant, view, sources) is not { } program)
            return 0;

        var placement = renderer.Placement;
        program.SetPlacement(placement);
        BindTextures(program, sources);
        GlState.SetFaces(_gl, material.Cull, mirrored: placement.GetDeterminant() < 0);
        if (silhouette is null)
            GlState.SetMaterial(_gl, material);
        Draw(mesh);
        return mesh.IndexCount / 3;
    }

    /// <summary>Makes a shader the current one and gives it its values; null when it doesn't compile.</summary>
    public GpuProgram? Use(ShaderVariant variant, ViewValues view, ReadOnlySpan<ShaderValues> sources)
    {
        var program = _shaders.For(variant);
        program?.Use(view);
        program?.SetValues(sources);
        return program;
    }

    public void Draw(Mesh mesh) => _meshes.For(mesh).Draw(mesh);

    public void EndFrame()
    {
        _meshes.EndFrame();
        _textures.EndFrame();
    }

    private static Texture? Find(string name, ReadOnlySpan<ShaderValues> sources)
    {
        foreach (var source in sources)
        {
            if (source.GetTexture(name) is { } texture)
                return texture;
        }

        return null;
    }

    /// <summary>Few creatures wear their unique colours, and a map that is never bound is never painted.</summary>
    private static bool IsUnused(string name, ReadOnlySpan<ShaderValues> sources)
    {
        if (name != UniqueMap)
            return false;

        foreach (var source in sources)
        {
            if (source.Numbers.TryGetValue(Variant, out var variant))
                return variant == 0;
        }

        return true;
    }

    private void BindTextures(GpuProgram program, ReadOnlySpan<ShaderValues> sources)
    {
        // Downwards, to end on the first unit, which everything else assumes.
        for (var unit = program.Samplers.Count - 1; unit >= 0; unit--)
        {
            var name = program.Samplers[unit];
            var texture = (IsUnused(name, sources) ? null : Find(name, sources)) ?? _blank;
            _gl.ActiveTexture(TextureUnit.Texture0 + unit);
            _textures.For(texture).Bind(texture);
        }
    }
}
