namespace Brinelle.Engine.Modelling;

/// <summary>A side from which a piece is painted, or set onto another.</summary>
internal enum Facing
{
    /// <summary>From +x: paint points are (z, y).</summary>
    Side,

    /// <summary>From +y: paint points are (z, x).</summary>
    Top,

    /// <summary>From +z: paint points are (x, y).</summary>
    Front,

    /// <summary>Wrapped around the shape: paint points are (0 to 1 along it, the way around it at the same scale).</summary>
    Around,
}
