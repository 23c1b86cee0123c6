/*
 * Drops balls into an empty world and checks their motion against simple formulas, then their
 * contacts and triggers. Drop makes a ball of radius 0.5 with the wanted kind of body, and Place
 * from the fixture adds the ground or obstacles. Listener sits on the body, or above the triggers,
 * and records each call in order, so tests can check how often something was reported as well as
 * what.
 */
namespace Brinelle.Engine.Tests.Physics;

public sealed class BodyTests : PhysicsFixture
{
    private static readonly Vector3 Slab = new(60, 1, 60);

    [Fact]
    public void A_damped_body_sinks_steadily_until_it_is_made_kinematic()
    {
        var body = Drop<RigidBody>(Vector3.Zero);
        body.damping = 10;
        Engine.Run(2);
        // Drag balances gravity at gravity / damping, and at damping 10 two seconds are ample to
        // reach that speed.
        AssertNear(Vector3.Down * (RigidBody.Gravity / 10), body.Velocity);

        body.isKinematic = true;
        var held = body.Owner.Position;
        body.AddImpulse(Vector3.Up);
        Engine.Run(1);
        Assert.Equal(held, body.Owner.Position);
    }

    [Fact]
    public void An_impulse_carries_a_body_its_speed_over_its_damping()
    {
        var body = Drop<RigidBody>(Vector3.Zero);
        (body.useGravity, body.damping, body.mass) = (false, 1, 2);
        // An impulse of 6 on mass 2 gives speed 3. With damping 1 the body coasts 3 / 1 = 3 in
        // all, and ten seconds leave almost nothing of that to go.
        body.AddImpulse(Vector3.Up * 6);
        Engine.Run(10);

        AssertNear(Vector3.Up * 3, body.Owner.Position);
    }

    /// <summary>
    /// The drop from 150 arrives fast enough to test that the ground is not skipped between steps.
    /// The start at -0.2 is already sunk in and must be pushed out.
    /// </summary>
    [Theory]
    [InlineData(Solid.Box, 3f)]
    [InlineData(Solid.Mesh, 3f)]
    [InlineData(Solid.Mesh, 150f)]
    [InlineData(Solid.Box, -0.2f)]
    public void A_body_comes_to_rest_on_the_ground_and_says_so_once(Solid ground, float height)
    {
        Place(ground, Vector3.Down / 2, Slab);
        var body = Drop<RigidBody>(Vector3.Up * height);
        var listener = body.Owner.Add<Listener>();
        Engine.Run(8);

        // The slab is 1 thick and centred at -0.5, so its top is at 0 and the ball's centre rests
        // at 0.5.
        AssertNear(Vector3.Up / 2, body.Owner.Position);
        AssertNear(Vector3.Up, Assert.Single(listener.Contacts).Normal);
        Assert.True(body.IsTouching);
    }

    [Theory]
    [InlineData(10f, false)]
    [InlineData(35f, true)]
    public void A_body_slides_down_steep_slopes_only(float slope, bool slides)
    {
        Place(Solid.Box, Vector3.Zero, Slab, new Vector3(0, 0, slope));
        var body = Drop<RigidBody>(Vector3.Up * 1.3f);
        Engine.Run(3);

        // Turning the slab about z by a positive angle lowers its -x side, so downhill is towards
        // negative x.
        Assert.Equal(slides, body.Owner.Position.X < -1);
    }

    [Fact]
    public void A_planar_body_bounces_off_a_peg_without_leaving_its_plane()
    {
        // The peg stands 0.3 out of the ball's plane, so an unflattened contact normal would have
        // a z part and its XY length would fall below 1. It is also 0.3 to the left, which sends
        // the ball up and to the right.
        Place(Solid.Ball, new Vector3(-0.3f, 0, 0.3f), Vector3.One);
        var ball = Drop<PlanarBody>(Vector3.Up * 4);
        ball.bounciness = 1;
        var listener = ball.Owner.Add<Listener>();
        Engine.RunUntil(() => listener.Contacts.Count > 0);

        Assert.Equal(1, listener.Contacts[0].Normal.XY.Length(), 0.001f);
        Assert.True(ball.PlanarVelocity is { X: > 0, Y: > 0 });
        Assert.Equal(0, ball.Owner.Position.Z);
    }

    [Fact]
    public void Triggers_tell_the_listener_above_them_what_comes_and_goes()
    {
        var listener = new SceneObject("Ghost").Add<Listener>();
        // Two triggers under one listener must count as one: the rock is reported once, and the
        // pieces do not report each other although they overlap.
        foreach (var solid in (Solid[])[Solid.Mesh, Solid.Box])
        {
            var piece = Place(solid, Vector3.Zero, Vector3.One);
            piece.Owner.SetParent(listener.Owner);
            piece.IsTrigger = true;
        }

        var rock = Place(Solid.Mesh, new Vector3(5, 0, 0), Vector3.One);
        // At 4.5 the pieces already overlap the rock, at 5 they are still inside, at 9 they have
        // left, and then they come back. Destroying the rock must count as leaving too.
        foreach (var x in (float[])[0, 4.5f, 5, 9, 5])
        {
            listener.Owner.Position = new Vector3(x, 0, 0);
            Engine.Run(0.1f);
        }

        rock.Owner.Destroy();
        Engine.Run(0.1f);
        Assert.Equal([(true, rock), (false, rock), (true, rock), (false, rock)], listener.Touches);
    }

    private static T Drop<T>(Vector3 from) where T : RigidBody, new() => Place(Solid.Ball, from, Vector3.One).Owner.Add<T>();

    private sealed class Listener : Component, ICollisionListener, ITriggerListener
    {
        public List<Hit> Contacts { get; } = [];

        public List<(bool Entered, Collider Other)> Touches { get; } = [];

        public void OnCollided(Hit contact) => Contacts.Add(contact);

        public void OnTriggerEntered(Collider other) => Touches.Add((true, other));

        public void OnTriggerExited(Collider other) => Touches.Add((false, other));
    }
}
