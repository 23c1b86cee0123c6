namespace Brinelle.Engine.Rendering;

/// <summary>The plain meshes that content can name, each one unit across.</summary>
public enum PlainShape
{
    /// <summary>No shape: a renderer without a mesh draws nothing.</summary>
    None,

    /// <summary>Upright, facing -z.</summary>
    Quad,

    /// <summary>Flat, facing up.</summary>
    Ground,

    /// <summary>Flat, facing up, and finely divided so that a shader can raise waves or dunes.</summary>
    FineGround,

    /// <summary>A ball.</summary>
    Sphere,
}
