namespace Brinelle.Engine.Modelling;

/// <summary>A vertex while its model is being put together.</summary>
internal struct ModelVertex
{
    public Vector3 Position;
    public Vector3 Normal;

    /// <summary>Where the vertex lies in its piece's painting.</summary>
    public Vector2 PaintPoint;
    public Skin Skin;

    /// <summary>The top-level piece that the vertex belongs to.</summary>
    public Piece? Piece;

    /// <summary>How far the vertex swings from rest, and where in the cycle it is.</summary>
    public Vector3 Swing;
    public float Phase;

    /// <summary>Swings to one cycle of the model; zero until a motion claims the vertex.</summary>
    public float Rate;
    public float Lift;
}
