/*
 * Times one pass of downward rays and box overlaps over a floor strewn with randomly placed mesh
 * colliders. Run fills the scene and draws the spots before the clock starts, so neither is
 * measured. Survey leaves its count in _touched, which Run reads only after the timing.
 */
using System.Numerics;
using Brinelle.Engine.Numerics;
using Brinelle.Engine.Physics;
using Brinelle.Engine.Rendering;
using Brinelle.Engine.Scenes;
using Brinelle.Testing;

namespace Brinelle.Bench;

/// <summary>What surveying the floor of a tank costs when it is as full of decorations as it may be.</summary>
internal sealed class QueriesBenchmark : Benchmark
{
    private const int Decorations = 200;
    private const int PiecesEach = 3;
    private const int Rays = 2000;
    private const int Overlaps = 7000;

    private static readonly Vector3 FloorCell = new(0.125f, 1.375f, 0.125f);

    /// <summary>
    /// Both buffers are reused by every query, so the timed work allocates no result arrays of its
    /// own.
    /// </summary>
    private readonly Hit[] _hits = new Hit[64];
    private readonly Collider[] _found = new Collider[128];
    private int _touched;

    public override void Run()
    {
        using var engine = new HeadlessEngine();
        var boulder = Mesh.Sphere();
        for (var i = 0; i < Decorations; i++)
            PlaceDecoration(boulder);

        var spots = Enumerable.Range(0, Overlaps).Select(_ => OnFloor()).ToArray();
        AtMost("2,000 rays and 7,000 box overlaps", Milliseconds(() => Survey(spots)), 50);
        // Three indices make a triangle, which is why it divides by 3; that is not PiecesEach,
        // though both are 3.
        Note("triangles in the tank", Decorations * PiecesEach * boulder.IndexCount / 3, "");
        Note("colliders touched by each query", (double)_touched / (Rays + Overlaps), "");
    }

    private static Vector3 OnFloor() => new(Rng.Range(-19f, 19f), 0, Rng.Range(-5.5f, 6.5f));

    private static void PlaceDecoration(Mesh mesh)
    {
        var decoration = new SceneObject("Decoration") { Position = OnFloor() };
        for (var i = 0; i < PiecesEach; i++)
        {
            // Piece i is centred within one unit of height i above the decoration, and each axis
            // is stretched 1 to 3 times, so the pieces pile up unevenly.
            var piece = new SceneObject("Piece", decoration)
            {
                LocalPosition = Rng.InsideUnitSphere + Vector3.Up * i,
                LocalEulerAngles = Rng.InsideUnitSphere * 180,
                LocalScale = Vector3.One + Vector3.Abs(Rng.InsideUnitSphere) * 2,
            };
            piece.Add<MeshCollider>(collider => collider.Mesh = mesh);
        }
    }

    private void Survey(Vector3[] spots)
    {
        // Starting from zero keeps the count to one pass, however often the work is run.
        _touched = 0;
        // The rays reuse the first 2,000 overlap spots, so Rays may not exceed Overlaps or AsSpan
        // throws.
        foreach (var spot in spots.AsSpan(0, Rays))
            _touched += Space.CastRayAll(new Ray(spot with { Y = 24 }, Vector3.Down), _hits, 30);
        foreach (var spot in spots)
            _touched += Space.OverlapBox(spot with { Y = 1.825f }, FloorCell, Quaternion.Identity, _found);
    }
}
