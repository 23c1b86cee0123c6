using Silk.NET.OpenGL;

namespace Brinelle.Desktop.Drawing;

/// <summary>A compiled shader and the uniforms that it turned out to use.</summary>
internal sealed unsafe class GpuProgram
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly int model;
    private readonly int normalModel;
    private readonly int worldToClip;
    private readonly List<Uniform> viewUniforms = [];
    private readonly List<Uniform> ownUniforms = [];
    private int viewNumber;

    public GpuProgram(GL gl, uint handle)
    {
        this.gl = gl;
        this.handle = handle;
        model = gl.GetUniformLocation(handle, "uModel");
        normalModel = gl.GetUniformLocation(handle, "uNormalModel");
        worldToClip = gl.GetUniformLocation(handle, "uWorldToClip");

        gl.UseProgram(handle);
        for (uint i = 0; i < gl.GetProgram(handle, ProgramPropertyARB.ActiveUniforms); i++)
            Register(gl.GetActiveUniform(handle, i, out _, out var type), type);
    }

    /// <summary>The names of its textures, in the order of their units.</summary>
    public List<string> Samplers { get; } = [];

    public void Use(ViewValues view)
    {
        gl.UseProgram(handle);
        if (viewNumber == view.Number)
            return;

        viewNumber = view.Number;
        var matrix = view.View.WorldToClip;
        gl.UniformMatrix4(worldToClip, 1, false, (float*)&matrix);
        foreach (var uniform in viewUniforms)
            uniform.SetFrom([view]);
    }

    public void SetValues(ReadOnlySpan<ShaderValues> sources)
    {
        foreach (var uniform in ownUniforms)
            uniform.SetFrom(sources);
    }

    public void SetPlacement(Matrix4x4 placement)
    {
        gl.UniformMatrix4(model, 1, false, (float*)&placement);
        if (normalModel < 0)
            return;

        // Normals turn by the inverse transposed, or a squashed mesh would be lit as if it were round.
        var back = Matrix4x4.Invert(placement, out var inverse) ? inverse : Matrix4x4.Identity;
        ReadOnlySpan<float> turn = [back.M11, back.M21, back.M31, back.M12, back.M22, back.M32, back.M13, back.M23, back.M33];
        gl.UniformMatrix3(normalModel, 1, false, turn);
    }

    private void Register(string name, UniformType type)
    {
        if (type == UniformType.Sampler2D)
        {
            gl.Uniform1(gl.GetUniformLocation(handle, name), Samplers.Count);
            Samplers.Add(name);
        }
        else if (Uniform.Supports(type))
        {
            (ViewValues.Provides(name) ? viewUniforms : ownUniforms).Add(new Uniform(gl, handle, name, type));
        }
    }
}
