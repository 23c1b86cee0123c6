namespace Brinelle.Engine.Rendering;

/// <summary>
/// Values for a shader's uniforms, by name. A uniform takes the renderer's value, else the material's, else the
/// <see cref="Global"/> one, else the one it is declared with.
/// </summary>
public class ShaderValues
{
    /// <summary>For <c>float</c>, <c>int</c> and <c>bool</c> uniforms.</summary>
    public Dictionary<string, float> Numbers = [];

    public Dictionary<string, Color> Colors = [];
    public Dictionary<string, Vector4> Vectors = [];
    public Dictionary<string, Texture> Textures = [];

    /// <summary>Values that every shader sees.</summary>
    public static ShaderValues Global { get; } = new();

    public void Set(string name, float value) => Numbers[name] = value;

    public void Set(string name, Color value) => Colors[name] = value;

    public void Set(string name, Vector4 value) => Vectors[name] = value;

    public void Set(string name, Vector3 value) => Vectors[name] = new Vector4(value, 0);

    public void Set(string name, Texture? value)
    {
        if (value is null)
            Textures.Remove(name);
        else
            Textures[name] = value;
    }

    public float GetNumber(string name, float fallback = 0) => Numbers.GetValueOrDefault(name, fallback);

    public Color GetColor(string name) => Colors.GetValueOrDefault(name, Color.White);

    public Vector4 GetVector(string name) => Vectors.GetValueOrDefault(name);

    public Texture? GetTexture(string name) => Textures.GetValueOrDefault(name);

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
