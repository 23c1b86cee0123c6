/*
 * Gives each physics test its own headless engine, and with it an empty world that is gone after
 * the test. Place makes a scene object with a collider of size 1 that scale then stretches, and
 * AssertNear compares vectors by distance instead of exactly.
 */
namespace Brinelle.Engine.Tests.Physics;

/// <summary>An empty world, and short ways to put colliders into it.</summary>
public abstract class PhysicsFixture : IDisposable
{
    public enum Solid
    {
        Box,
        Mesh,
        Ball,
    }

    protected HeadlessEngine Engine { get; } = new();

    public void Dispose()
    {
        Engine.Dispose();
        // The class is open to inheritance, so a derived class with a finalizer need not dispose
        // again.
        GC.SuppressFinalize(this);
    }

    /// <summary>A cube or ball of size 1, before its scale.</summary>
    protected static Collider Place(Solid solid, Vector3 position, Vector3 scale, Vector3 angles = default, int layer = 0)
    {
        var thing = new SceneObject("Solid") { Position = position, LocalScale = scale, EulerAngles = angles, Layer = layer };
        return solid switch
        {
            Solid.Box => thing.Add<BoxCollider>(),
            Solid.Mesh => thing.Add<MeshCollider>(collider => collider.Mesh = TestMeshes.Cube()),
            _ => thing.Add<SphereCollider>(),
        };
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.01f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, found {actual}.");
}
