namespace Brinelle.Engine.Physics.Geometry;

/// <summary>A solid without dents. Knowing its closest point is enough to sweep a sphere against it.</summary>
internal interface IConvex
{
    /// <summary>The point of the solid nearest to <paramref name="point"/>; the point itself when it lies inside.</summary>
    Vector3 ClosestPoint(Vector3 point);
}
