namespace Brinelle.Engine.Modelling;

/// <summary>What a <see cref="Model"/> gives the physics to hit.</summary>
public enum ModelColliders
{
    /// <summary>Nothing to hit: the model is only seen.</summary>
    None,

    /// <summary>One mesh collider, beside the renderer.</summary>
    Whole,

    /// <summary>
    /// A child for each top-level piece, with the model's layer and tag, a renderer and, if solid, a collider.
    /// </summary>
    Pieces,
}
