namespace Brinelle.Engine.Rendering;

/// <summary>Which side of each triangle is left undrawn.</summary>
public enum CullMode
{
    Back,
    Front,
    None,
}
