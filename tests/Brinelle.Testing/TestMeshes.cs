using System.Numerics;
using Brinelle.Engine.Rendering;

namespace Brinelle.Testing;

/// <summary>Meshes whose answers to a query can be worked out by hand.</summary>
public static class TestMeshes
{
    /// <summary>A closed cube with sides of 1 around the origin.</summary>
    public static Mesh Cube() => new()
    {
        Positions = [.. Enumerable.Range(0, 8).Select(i => new Vector3(i & 1, i >> 1 & 1, i >> 2) - new Vector3(0.5f))],
        Indices =
        [
            0, 2, 3, 0, 3, 1, 4, 5, 7, 4, 7, 6,
            0, 4, 6, 0, 6, 2, 1, 3, 7, 1, 7, 5,
            0, 1, 5, 0, 5, 4, 2, 6, 7, 2, 7, 3,
        ],
    };
}
