namespace Brinelle.Engine.Rendering;

/// <summary>
/// Values for a shader's uniforms, by name. A uniform takes the renderer's value, else the material's, else the
/// <see cref="Global"/> one, else the one it is declared with.
/// </summary>
public class ShaderValues
{
    /// <summary>For <c>float</c>, <c>int</c> and <c>bool</c> uniforms.</summary>
    public Dictionary<string, float> Numbers = [];

    /// <summary>For colour uniforms; a shader takes them as vec4.</summary>
    public Dictionary<string, Color> Colors = [];

    /// <summary>For vec2, vec3 and vec4 uniforms.</summary>
    public Dictionary<string, Vector4> Vectors = [];

    /// <summary>For sampler uniforms.</summary>
    public Dictionary<string, Texture> Textures = [];

    /// <summary>Values that every shader sees.</summary>
    public static ShaderValues Global { get; } = new();

    /// <summary>Sets a <c>float</c>, <c>int</c> or <c>bool</c> uniform.</summary>
    public void Set(string name, float value) => Numbers[name] = value;

    /// <summary>Sets a colour uniform.</summary>
    public void Set(string name, Color value) => Colors[name] = value;

    /// <summary>Sets a vector uniform.</summary>
    public void Set(string name, Vector4 value) => Vectors[name] = value;

    /// <summary>Sets a vector uniform, with w at 0.</summary>
    public void Set(string name, Vector3 value) => Vectors[name] = new Vector4(value, 0);

    /// <summary>Sets a sampler uniform; null unsets it, so that the next in line applies.</summary>
    public void Set(string name, Texture? value)
    {
        if (value is null)
            Textures.Remove(name);
        else
            Textures[name] = value;
    }

    /// <summary>The number under the name, or <paramref name="fallback"/> when none is set here.</summary>
    public float GetNumber(string name, float fallback = 0) => Numbers.GetValueOrDefault(name, fallback);

    /// <summary>The colour under the name, or white when none is set here.</summary>
    public Color GetColor(string name) => Colors.GetValueOrDefault(name, Color.White);

    /// <summary>The vector under the name, or zero when none is set here.</summary>
    public Vector4 GetVector(string name) => Vectors.GetValueOrDefault(name);

    /// <summary>The texture under the name, or null when none is set here.</summary>
    public Texture? GetTexture(string name) => Textures.GetValueOrDefault(name);

    /// <summary>Whether a value of any kind is set under the name.</summary>
    public virtual bool Has(string name) =>
        Numbers.ContainsKey(name) || Colors.ContainsKey(name) || Vectors.ContainsKey(name) || Textures.ContainsKey(name);

    /// <summary>Finds a colour or a vector, which are all the same to a shader.</summary>
    public bool TryGetVector(string name, out Vector4 value)
    {
        if (!Colors.TryGetValue(name, out var color))
            return Vectors.TryGetValue(name, out value);

        value = new Vector4(color.R, color.G, color.B, color.A);
        return true;
    }

    /// <summary>Unsets the name in every kind of value, so that the next in line applies.</summary>
    public void Remove(string name)
    {
        Numbers.Remove(name);
        Colors.Remove(name);
        Vectors.Remove(name);
        Textures.Remove(name);
    }

    /// <summary>Makes these values the same as the others, sharing nothing but the textures.</summary>
    public void CopyFrom(ShaderValues other)
    {
        Numbers = new(other.Numbers);
        Colors = new(other.Colors);
        Vectors = new(other.Vectors);
        Textures = new(other.Textures);
    }
}
