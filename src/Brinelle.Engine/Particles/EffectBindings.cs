namespace Brinelle.Engine.Particles;

/// <summary>Names of effect parameters that an emitter follows. An empty name, or one never set, changes nothing.</summary>
public sealed class EffectBindings
{
    /// <summary>A number that replaces the count of each burst.</summary>
    public string Count = "";

    /// <summary>A number that multiplies the rate.</summary>
    public string Rate = "";

    /// <summary>A number that replaces the duration.</summary>
    public string Duration = "";

    /// <summary>A vector that replaces the shape's size.</summary>
    public string ShapeSize = "";

    /// <summary>A texture that replaces the sprite.</summary>
    public string Sprite = "";
}
