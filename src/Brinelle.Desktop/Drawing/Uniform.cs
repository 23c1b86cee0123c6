using Silk.NET.OpenGL;

namespace Brinelle.Desktop.Drawing;

/// <summary>One number or vector of a program. It remembers what it holds, so that only changes reach the driver.</summary>
internal sealed unsafe class Uniform
{
    private readonly GL gl;
    private readonly int location;
    private readonly UniformType type;
    private readonly Vector4 declared;
    private Vector4 current;

    public Uniform(GL gl, uint program, string name, UniformType type)
    {
        this.gl = gl;
        this.type = type;
        Name = name;
        location = gl.GetUniformLocation(program, name);

        var value = Vector4.Zero;
        gl.GetUniform(program, location, (float*)&value);
        current = declared = value;
    }

    public string Name { get; }

    public static bool Supports(UniformType type) =>
        type is UniformType.Float or UniformType.Int or UniformType.Bool
            or UniformType.FloatVec2 or UniformType.FloatVec3 or UniformType.FloatVec4;

    /// <summary>Takes the value from the first of the sources that has one, else the declared value.</summary>
    public void SetFrom(ReadOnlySpan<ShaderValues> sources)
    {
        var isNumber = type is UniformType.Float or UniformType.Int or UniformType.Bool;
        foreach (var source in sources)
        {
            if (isNumber && source.Numbers.TryGetValue(Name, out var number))
            {
                Set(new Vector4(number, 0, 0, 0));
                return;
            }

            if (!isNumber && source.TryGetVector(Name, out var vector))
            {
                Set(vector);
                return;
            }
        }

        Set(declared);
    }

    private void Set(Vector4 value)
    {
        if (value == current)
            return;

        current = value;
        switch (type)
        {
            case UniformType.Float:
                gl.Uniform1(location, value.X);
                break;
            case UniformType.FloatVec2:
                gl.Uniform2(location, value.X, value.Y);
                break;
            case UniformType.FloatVec3:
                gl.Uniform3(location, value.X, value.Y, value.Z);
                break;
            case UniformType.FloatVec4:
                gl.Uniform4(location, value.X, value.Y, value.Z, value.W);
                break;
            default:
                gl.Uniform1(location, (int)MathF.Round(value.X));
                break;
        }
    }
}
