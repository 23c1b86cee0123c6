/*
 * Checks the casts, overlaps and closest points of Space without stepping the engine, so each
 * query must see the world as it is at that moment. Expected values come from hand-worked
 * geometry, from a box compared with a mesh of the same shape, or from a plain search through all
 * colliders. The Cast helper turns a Sent value into the matching query, which lets one test run
 * the same path with four probes.
 */
namespace Brinelle.Engine.Tests.Physics;

public sealed class QueryTests : PhysicsFixture
{
    /// <summary>
    /// No cast can return a negative distance, so this cannot be mistaken for a hit.
    /// </summary>
    private const float Miss = -1f;
    /// <summary>
    /// Half the diagonal of the target, which is how far its corner reaches once it is turned by 45
    /// degrees. Half of this is the same reach for the turned probe.
    /// </summary>
    private const float Root2 = 1.41421f;

    private static readonly Vector3 Two = new(2);

    public enum Sent
    {
        Ray,
        Sphere,
        Box,
        TurnedBox,
    }

    // The target is 2 across, stands at the origin and is turned about y. The probe, 1 across, sets out from z = -10.
    [Theory]
    [InlineData(Sent.Ray, Solid.Box, 0, 0f, 9f, 0f, -1f)]
    [InlineData(Sent.Ray, Solid.Box, 0, 1.01f, Miss, 0f, 0f)]
    [InlineData(Sent.Ray, Solid.Box, 45, 0.5f, 10.5f - Root2, 0.707f, -0.707f)]
    [InlineData(Sent.Ray, Solid.Mesh, 0, 0f, 9f, 0f, -1f)]
    [InlineData(Sent.Ray, Solid.Mesh, 45, -0.5f, 10.5f - Root2, -0.707f, -0.707f)]
    [InlineData(Sent.Ray, Solid.Mesh, 45, 1.42f, Miss, 0f, 0f)]
    [InlineData(Sent.Ray, Solid.Ball, 0, 0.6f, 9.2f, 0.6f, -0.8f)]
    [InlineData(Sent.Sphere, Solid.Box, 0, 0f, 8.5f, 0f, -1f)]
    [InlineData(Sent.Sphere, Solid.Box, 0, 1.3f, 8.6f, 0.6f, -0.8f)]
    [InlineData(Sent.Sphere, Solid.Mesh, 0, 1.3f, 8.6f, 0.6f, -0.8f)]
    [InlineData(Sent.Sphere, Solid.Mesh, 0, 1.51f, Miss, 0f, 0f)]
    [InlineData(Sent.Sphere, Solid.Mesh, 45, 0f, 9.5f - Root2, 0f, -1f)]
    [InlineData(Sent.Sphere, Solid.Ball, 0, 0.9f, 8.8f, 0.6f, -0.8f)]
    [InlineData(Sent.Box, Solid.Box, 0, 1.49f, 8.5f, 0f, -1f)]
    [InlineData(Sent.Box, Solid.Box, 45, 1f, 10f - Root2, 0.707f, -0.707f)]
    [InlineData(Sent.Box, Solid.Mesh, 45, 0f, 9.5f - Root2, 0f, -1f)]
    [InlineData(Sent.Box, Solid.Mesh, 45, 1f, 10f - Root2, 0.707f, -0.707f)]
    [InlineData(Sent.Box, Solid.Mesh, 45, 1.92f, Miss, 0f, 0f)]
    [InlineData(Sent.Box, Solid.Ball, 0, 1.1f, 8.7f, 0.6f, -0.8f)]
    [InlineData(Sent.TurnedBox, Solid.Mesh, 0, 0f, 9f - Root2 / 2, 0f, -1f)]
    [InlineData(Sent.TurnedBox, Solid.Mesh, 0, 1.5f, 9.5f - Root2 / 2, 0.707f, -0.707f)]
    public void Casts_stop_where_the_shapes_touch(
        Sent sent, Solid solid, float turn, float x, float distance, float normalX, float normalZ)
    {
        var target = Place(solid, Vector3.Zero, Two, new Vector3(0, turn, 0));
        var path = new Ray(new Vector3(x, 0, -10), Vector3.Forward);

        // Take the sphere at x = 1.3: it passes the edge at x = 1 by 0.3, so with radius 0.5 it
        // touches when its centre is 0.4 short of the face. That is z = -1.4, a distance of 8.6,
        // and the normal is (0.3, -0.4) / 0.5 = (0.6, -0.8).
        Assert.Equal(distance != Miss, Cast(sent, path, Space.Unlimited, out var hit));
        if (distance == Miss)
            return;

        Assert.Same(target, hit.Collider);
        Assert.Equal(distance, hit.Distance, 0.002f);
        AssertNear(new Vector3(normalX, 0, normalZ), hit.Normal);
        // A point on the surface is its own closest point, so this ties the hit point to the
        // target.
        AssertNear(hit.Point, target.ClosestPoint(hit.Point));
        // A limit just short of the contact must turn the hit into a miss.
        Assert.False(Cast(sent, path, distance - 0.01f, out _));
    }

    [Theory]
    [InlineData(Solid.Box, 0f, 0f, true, true)]
    [InlineData(Solid.Mesh, 0f, 0f, true, true)]
    [InlineData(Solid.Mesh, 1.49f, 0f, true, true)]
    [InlineData(Solid.Mesh, 1.51f, 0f, false, false)]
    [InlineData(Solid.Mesh, 1.4f, 1.4f, false, true)]
    [InlineData(Solid.Box, 1.4f, 1.4f, false, true)]
    [InlineData(Solid.Ball, 1.1f, 1.1f, false, true)]
    [InlineData(Solid.Ball, 1.3f, 1.3f, false, false)]
    public void Overlaps_follow_the_shapes_and_not_their_bounds(Solid solid, float x, float y, bool bySphere, bool byBox)
    {
        Place(solid, Vector3.Zero, Two);
        var center = new Vector3(x, y, 0);

        // At (1.4, 1.4) the box's corner (1, 1) is 0.57 away, beyond the sphere's 0.5, but the
        // probe box reaches in to 0.9 and overlaps. For the ball at (1.3, 1.3) the probe's corner
        // (0.8, 0.8) is 1.13 from the centre: inside the ball's bounds, yet outside the ball.
        Assert.Equal(bySphere, Space.AnyWithin(center, 0.5f));
        Assert.Equal(byBox, Space.OverlapBox(center, new Vector3(0.5f), Quaternion.Identity, new Collider[1]) == 1);
    }

    [Fact]
    public void A_turned_and_stretched_mesh_answers_like_the_same_box()
    {
        for (var i = 0; i < 400; i++)
        {
            var (position, angles) = (Rng.InsideUnitSphere, Rng.InsideUnitSphere * 180);
            // The added 0.2 keeps each side from becoming almost flat.
            var scale = Vector3.Abs(Rng.OnUnitSphere) * 4 + new Vector3(0.2f);
            var box = Place(Solid.Box, position, scale, angles, layer: 0);
            // Both stand in exactly the same place, so separate layers are needed to ask about one
            // at a time.
            var mesh = Place(Solid.Mesh, position, scale, angles, layer: 1);
            var from = Rng.OnUnitSphere * 8;
            // Starts 8 from the origin, well outside both shapes, and aims at a point within 3 of
            // it, which gives a mix of hits and misses.
            var path = new Ray(from, Rng.InsideUnitSphere * 3 - from);
            var point = Rng.InsideUnitSphere * 3;

            foreach (var sent in Enum.GetValues<Sent>())
            {
                var hitsBox = Cast(sent, path, 20, out var onBox, LayerMask.Of(0));
                Assert.Equal(hitsBox, Cast(sent, path, 20, out var onMesh, LayerMask.Of(1)));
                Assert.Equal(onBox.Distance, onMesh.Distance, 0.01f);
            }

            var (half, turn) = (Vector3.Abs(Rng.InsideUnitSphere), Quaternion.Euler(Rng.InsideUnitSphere * 180));
            // No mask here, so the query sees both shapes and must find the two or neither; a
            // count of 1 means they disagree.
            Assert.NotEqual(1, Space.OverlapBox(point, half, turn, new Collider[2]));
            AssertNear(box.ClosestPoint(point), mesh.ClosestPoint(point));
            // Destroyed at once, because no frame runs between rounds and a leftover shape would
            // spoil the next one.
            box.Owner.DestroyNow();
            mesh.Owner.DestroyNow();
        }
    }

    [Fact]
    public void A_cast_from_inside_passes_out_unless_all_hits_are_wanted()
    {
        var around = Place(Solid.Box, Vector3.Zero, Two);
        var beyond = Place(Solid.Box, new Vector3(0, 0, 5), Two);
        var path = new Ray(Vector3.Zero, Vector3.Forward);
        var hits = new Hit[4];

        Assert.All(Enum.GetValues<Sent>(), sent => Assert.True(Cast(sent, path, 10, out var hit) && hit.Collider == beyond));
        // Asking for all hits also reports the box around the start, first in the list and at
        // distance 0.
        Assert.Equal(2, Space.CastSphereAll(path, 0.5f, hits));
        Assert.Equal((around, 0f), (hits[0].Collider, hits[0].Distance));
    }

    [Fact]
    public void A_small_buffer_gets_the_nearest_hits_in_order()
    {
        // Placed out of order, so the sorted result cannot come from the order of creation. The
        // near faces are at 5, 11, 17, 23 and 29, and three places must get the first three.
        foreach (var z in (int[])[30, 6, 18, 12, 24])
            Place(Solid.Mesh, new Vector3(0, 0, z), Two);
        var hits = new Hit[3];

        Assert.Equal(3, Space.CastRayAll(new Ray(Vector3.Zero, Vector3.Forward), hits));
        Assert.Equal([5f, 11f, 17f], hits.Select(hit => MathF.Round(hit.Distance, 3)));
        // The count stops at the length of the buffer, though five shapes are in reach.
        Assert.Equal(2, Space.OverlapSphere(Vector3.Zero, 100, new Collider[2]));
    }

    [Fact]
    public void Queries_see_every_change_at_once()
    {
        var parent = new SceneObject("Parent");
        var box = (BoxCollider)Place(Solid.Box, Vector3.Zero, Vector3.One);
        box.Owner.SetParent(parent);
        var there = new Vector3(10, 0, 0);
        // Asks the same small sphere each time, so a changed answer comes from the change made
        // just before. A null mask means the query's own default, which leaves out the ignored
        // layer.
        bool Found(LayerMask? mask = null, Triggers triggers = Triggers.Include) => Space.AnyWithin(there, 0.1f, mask, triggers);
        Assert.False(Found());

        // Moves the parent and not the box, so the collider has to follow a change above it.
        parent.Position = there;
        Assert.True(Found());

        // One up, the box spans y from 0.5 to 1.5 and leaves the point. Size 3 then spans -0.5 to
        // 2.5 and covers it again.
        box.Center = Vector3.Up;
        Assert.False(Found());

        box.Size = new Vector3(3);
        box.IsTrigger = true;
        Assert.True(Found());
        Assert.False(Found(triggers: Triggers.Ignore));

        box.Owner.Layer = Layers.Ignored;
        Assert.False(Found());
        Assert.True(Found(LayerMask.Of(Layers.Ignored)));

        parent.SetActive(false);
        // Even the widest mask must not find a collider whose parent is inactive.
        Assert.False(Found(LayerMask.All));
    }

    [Fact]
    public void The_broad_phase_loses_nothing_as_a_crowd_moves_and_thins()
    {
        var crowd = Enumerable.Range(0, 150).Select(_ => Place(Solid.Ball, Rng.InsideUnitSphere * 20, Two)).ToList();
        // Room for the whole crowd, so a full buffer can never hide a missing ball.
        var found = new Collider[crowd.Count];
        for (var round = 0; round < 200; round++)
        {
            crowd.ForEach(ball => ball.Owner.Position += Rng.InsideUnitSphere);
            // Five rounds switch a ball off, the first of them at once, to test removal as well as
            // movement.
            if (round % 40 == 0)
                Rng.Pick(crowd).Enabled = false;

            var center = Rng.InsideUnitSphere * 20;
            // A ball of radius 1 touches the query sphere of radius 8 when their centres are at
            // most 9 apart. The sets are compared without regard to order.
            var expected = crowd.Where(ball => ball.Enabled && Vector3.Distance(ball.Owner.Position, center) <= 9);
            Assert.Equal(expected.ToHashSet(), found.Take(Space.OverlapSphere(center, 8, found)).ToHashSet());
        }
    }

    [Fact]
    public void Queries_allocate_nothing()
    {
        var mesh = Place(Solid.Mesh, Vector3.Zero, Two);
        var path = new Ray(new Vector3(0, 0, -10), Vector3.Forward);
        var (hits, found) = (new Hit[4], new Collider[4]);
        long Allocated()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            // Moving the mesh makes the queries deal with a changed shape, so that work is
            // measured as well.
            mesh.Owner.Position += Vector3.Up / 10;
            Space.CastRay(path, out _);
            Space.CastSphereAll(path, 1, hits);
            Space.CastBoxAll(path, Vector3.One, Quaternion.Identity, hits);
            Space.OverlapBox(Vector3.Zero, Vector3.One / 10, Quaternion.Identity, found);
            mesh.ClosestPoint(path.Origin);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first run is not checked, because it may pay for compiling and for buffers made on
        // first use.
        Allocated();
        Assert.Equal(0, Allocated());
    }

    /// <summary>
    /// A radius or half extent of 0.5 makes each solid probe 1 across, as the tables assume. The
    /// last arm is TurnedBox, the same box turned by 45 degrees about y.
    /// </summary>
    private static bool Cast(Sent sent, Ray path, float distance, out Hit hit, LayerMask? mask = null) => sent switch
    {
        Sent.Ray => Space.CastRay(path, out hit, distance, mask),
        Sent.Sphere => Space.CastSphere(path, 0.5f, out hit, distance, mask),
        Sent.Box => Space.CastBox(path, new Vector3(0.5f), Quaternion.Identity, out hit, distance, mask),
        _ => Space.CastBox(path, new Vector3(0.5f), Quaternion.Euler(0, 45, 0), out hit, distance, mask),
    };
}
