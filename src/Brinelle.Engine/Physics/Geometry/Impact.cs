namespace Brinelle.Engine.Physics.Geometry;

/// <summary>Where a moving shape first meets another. A distance of zero means that they overlapped from the start.</summary>
internal readonly record struct Impact(float Distance, Vector3 Point, Vector3 Normal);
