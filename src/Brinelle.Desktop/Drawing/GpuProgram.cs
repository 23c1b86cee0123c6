/*
 * Sorts a shader's active uniforms, once, into textures, values that depend on the view, and
 * values that come from materials and other sources. Use must come first, since it makes the
 * program current and SetPlacement writes to whichever program that is. MeshDrawer follows with
 * SetValues and SetPlacement, and binds textures by the order of Samplers.
 */
using Silk.NET.OpenGL;

namespace Brinelle.Desktop.Drawing;

/// <summary>A compiled shader and the uniforms that it turned out to use.</summary>
internal sealed unsafe class GpuProgram
{
    private readonly GL _gl;
    private readonly uint _handle;
    private readonly int _model;
    private readonly int _normalModel;
    private readonly int _worldToClip;
    private readonly List<Uniform> _viewUniforms = [];
    private readonly List<Uniform> _ownUniforms = [];
    private int _viewNumber;

    public GpuProgram(GL gl, uint handle)
    {
        _gl = gl;
        _handle = handle;
        _model = gl.GetUniformLocation(handle, "uModel");
        _normalModel = gl.GetUniformLocation(handle, "uNormalModel");
        _worldToClip = gl.GetUniformLocation(handle, "uWorldToClip");

        // Register sets sampler units, which needs the program to be current.
        gl.UseProgram(handle);
        for (uint i = 0; i < gl.GetProgram(handle, ProgramPropertyARB.ActiveUniforms); i++)
            Register(gl.GetActiveUniform(handle, i, out _, out var type), type);
    }

    /// <summary>The names of its textures, in the order of their units.</summary>
    public List<string> Samplers { get; } = [];

    public void Use(ViewValues view)
    {
        _gl.UseProgram(_handle);
        // A program keeps its uniforms while others are in use, so each view is written once. The
        // field starts at 0, so a view needs another number to be written at first.
        if (_viewNumber == view.Number)
            return;

        _viewNumber = view.Number;
        var matrix = view.View.WorldToClip;
        _gl.UniformMatrix4(_worldToClip, 1, false, (float*)&matrix);
        foreach (var uniform in _viewUniforms)
            uniform.SetFrom([view]);
    }

    public void SetValues(ReadOnlySpan<ShaderValues> sources)
    {
        foreach (var uniform in _ownUniforms)
            uniform.SetFrom(sources);
    }

    public void SetPlacement(Matrix4x4 placement)
    {
        _gl.UniformMatrix4(_model, 1, false, (float*)&placement);
        // The location is -1 when the shader doesn't use the matrix, which saves the inversion.
        if (_normalModel < 0)
            return;

        // Normals turn by the inverse transposed, or a squashed mesh would be lit as if it were round.
        var back = Matrix4x4.Invert(placement, out var inverse) ? inverse : Matrix4x4.Identity;
        // OpenGL reads this column by column, and the translation is left out. A mesh stretched to
        // twice its width has M11 = 0.5 here, so its normals lean away from that axis.
        ReadOnlySpan<float> turn = [back.M11, back.M21, back.M31, back.M12, back.M22, back.M32, back.M13, back.M23, back.M33];
        _gl.UniformMatrix3(_normalModel, 1, false, turn);
    }

    private void Register(string name, UniformType type)
    {
        if (type == UniformType.Sampler2D)
        {
            // A texture's unit is its index in Samplers, first 0, then 1; BindTextures relies on
            // that.
            _gl.Uniform1(_gl.GetUniformLocation(_handle, name), Samplers.Count);
            Samplers.Add(name);
        }
        else if (Uniform.Supports(type))
        {
            (ViewValues.Provides(name) ? _viewUniforms : _ownUniforms).Add(new Uniform(_gl, _handle, name, type));
        }
    }
}
