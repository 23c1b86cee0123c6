/*
 * Mirrors one uniform of a linked program on this side. The constructor reads the starting value
 * back from the driver, and from then on SetFrom picks a value and Set uploads it only if it
 * differs from the mirrored one. The upload goes to whichever program is in use, so this uniform's
 * program must be in use when SetFrom is called.
 */
using Silk.NET.OpenGL;

namespace Brinelle.Desktop.Drawing;

/// <summary>One number or vector of a program. It remembers what it holds, so that only changes reach the driver.</summary>
internal sealed unsafe class Uniform
{
    private readonly GL _gl;
    private readonly int _location;
    private readonly UniformType _type;
    private readonly Vector4 _declared;
    private Vector4 _current;

    public Uniform(GL gl, uint program, string name, UniformType type)
    {
        _gl = gl;
        _type = type;
        Name = name;
        _location = gl.GetUniformLocation(program, name);

        var value = Vector4.Zero;
        gl.GetUniform(program, _location, (float*)&value);
        // Both start from what the driver reports after linking, so the first Set can already skip
        // an equal value. Components that the type lacks stay zero.
        _current = _declared = value;
    }

    public string Name { get; }

    public static bool Supports(UniformType type) =>
        type is UniformType.Float or UniformType.Int or UniformType.Bool
            or UniformType.FloatVec2 or UniformType.FloatVec3 or UniformType.FloatVec4;

    /// <summary>Takes the value from the first of the sources that has one, else the declared value.</summary>
    public void SetFrom(ReadOnlySpan<ShaderValues> sources)
    {
        // Scalars are looked up only among numbers and the rest only among vectors, so a name held
        // in the other kind is passed over.
        var isNumber = _type is UniformType.Float or UniformType.Int or UniformType.Bool;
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

        // Without this, the value set for an earlier draw would stay in the program.
        Set(_declared);
    }

    private void Set(Vector4 value)
    {
        if (value == _current)
            return;

        _current = value;
        switch (_type)
        {
            case UniformType.Float:
                _gl.Uniform1(_location, value.X);
                break;
            case UniformType.FloatVec2:
                _gl.Uniform2(_location, value.X, value.Y);
                break;
            case UniformType.FloatVec3:
                _gl.Uniform3(_location, value.X, value.Y, value.Z);
                break;
            case UniformType.FloatVec4:
                _gl.Uniform4(_location, value.X, value.Y, value.Z, value.W);
                break;
            default:
                // Int and Bool arrive as floats and are rounded, not cut off: 2.6 is sent as 3,
                // and 0.4 as 0, which is false.
                _gl.Uniform1(_location, (int)MathF.Round(value.X));
                break;
        }
    }
}
