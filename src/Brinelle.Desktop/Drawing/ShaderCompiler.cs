/*
 * Builds one GL program for each variant out of a single source text. For answers from its
 * dictionary and calls Link only on a miss; Link has Attach compile the same text twice, led by a
 * different define for each stage.
 */
using Silk.NET.OpenGL;
using Shader = Brinelle.Engine.Rendering.Shader;

namespace Brinelle.Desktop.Drawing;

/// <summary>Compiles each variant of a shader once. One that fails is reported once, and what uses it isn't drawn.</summary>
internal sealed class ShaderCompiler(GL gl)
{
    private readonly Dictionary<ShaderVariant, GpuProgram?> _programs = [];

    public GpuProgram? For(ShaderVariant variant)
    {
        if (_programs.TryGetValue(variant, out var program))
            return program;

        try
        {
            // The missed lookup left this null, so when Link throws, null is what gets stored
            // below and later calls don't try again. Exceptions outside the filter pass through
            // and store nothing.
            program = Link(variant);
        }
        catch (Exception failure) when (failure is ContentException or IOException or InvalidDataException)
        {
            Log.Error($"The shader '{variant.Shader}' can't be used: {failure.Message}");
        }

        return _programs[variant] = program;
    }

    private GpuProgram Link(ShaderVariant variant)
    {
        var shader = Shader.Find(variant.Shader) ?? throw new FileNotFoundException("there is no such file.");
        var source = variant.Defines + shader.Source;
        var program = gl.CreateProgram();
        Attach(program, ShaderType.VertexShader, "#define VERTEX\n" + source);
        Attach(program, ShaderType.FragmentShader, "#define FRAGMENT\n" + source);
        gl.LinkProgram(program);
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidDataException(gl.GetProgramInfoLog(program));

        return new GpuProgram(gl, program);
    }

    private void Attach(uint program, ShaderType type, string source)
    {
        var stage = gl.CreateShader(type);
        // GLSL wants its version ahead of the defines, so it is put in front last.
        gl.ShaderSource(stage, "#version 330 core\n" + source);
        gl.CompileShader(stage);
        if (gl.GetShader(stage, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidDataException(gl.GetShaderInfoLog(stage));

        gl.AttachShader(program, stage);
        // Only marks the stage for deletion: GL keeps it while it is attached to the program.
        gl.DeleteShader(stage);
    }
}
