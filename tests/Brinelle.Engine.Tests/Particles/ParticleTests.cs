/*
 * Builds emitters in a headless world, runs the engine for a set time and checks how many
 * particles there are, where they are and how long they last. The Emitter helper applies a test's
 * settings while the component is being added, so they are in place before the first frame. One
 * test steps an emitter directly to measure its allocations.
 */
namespace Brinelle.Engine.Tests.Particles;

public sealed class ParticleTests : IDisposable
{
    private readonly HeadlessEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    /// <summary>
    /// Without looping, one second at 20.5 gives 20 whole particles, and the burst adds 5. With
    /// looping, the 2.4 seconds left after the delay give 49, and three bursts add 15, which makes
    /// 64. The lifetime of 10 keeps them all until the count.
    /// </summary>
    [Theory]
    [InlineData(1 / 60f, false, 25)]
    [InlineData(1 / 7f, false, 25)]
    [InlineData(1 / 60f, true, 64)]
    [InlineData(1 / 7f, true, 64)]
    public void Rate_and_bursts_give_the_same_count_at_any_frame_rate(float frameSeconds, bool loops, int expected)
    {
        _engine.FrameSeconds = frameSeconds;
        var emitter = Emitter(made =>
        {
            (made.Rate, made.Loops, made.Delay, made.Lifetime) = (20.5f, loops, 0.6f, 10);
            made.Bursts = [new Burst { Count = 5 }];
        });

        _engine.Run(3);

        Assert.Equal((expected, loops), (emitter.ParticleCount, emitter.IsPlaying));
    }

    [Fact]
    public void An_emitter_is_alive_until_the_last_particle_below_it_is_gone()
    {
        var parent = Emitter(made => made.Lifetime = 0.2f);
        var child = Emitter(made => (made.Rate, made.MaxParticles) = (1000, 12), parent.Owner);
        _engine.Run(0.2f);
        Assert.Equal(12, child.ParticleCount);

        // The parent's own particles last 0.2 seconds, so half a second after the stop it is the
        // child's that keep it alive.
        parent.Stop();
        _engine.Run(0.5f);
        Assert.True(parent.IsAlive);

        _engine.Run(0.5f);
        Assert.False(parent.IsAlive);
    }

    [Fact]
    public void Parameters_set_just_after_making_an_effect_steer_it_and_restarting_begins_afresh()
    {
        var effect = new SceneObject { Position = new Vector3(100, 0, 0) }.Add<ParticleEffect>();
        var emitter = Emitter(
            made =>
            {
                (made.Loops, made.Shape, made.Speed, made.Bursts) = (false, EmitterShape.Box, 0, [new Burst()]);
                made.Parameters = new EffectBindings { Count = "Amount", ShapeSize = "Size", Sprite = "texture" };
            },
            effect.Owner);
        var egg = new Texture(1, 1);
        // Set before the first step, so the burst must already use these values and not the
        // emitter's own.
        effect.Set("Amount", 200);
        effect.Set("Size", new Vector3(20, 0, 0));
        effect.Set("texture", egg);
        _engine.Step();

        var spread = Boxes.Around([.. emitter.Particles.ToArray().Select(particle => particle.Position)]);
        Assert.Equal((200, egg), (effect.ParticleCount, emitter.DrawnSprite));
        // A box 20 wide around x = 100 reaches from 90 to 110, and 200 random points should come
        // within 2 of both ends. Speed 0 keeps them where they started.
        Assert.InRange(spread.Min.X, 90, 92);
        Assert.InRange(spread.Max.X, 108, 110);
        Assert.Equal(0, spread.Size.Y);

        effect.Set("Amount", 3);
        effect.Restart();
        _engine.Step();
        // Three and not 203: restarting removes the old particles.
        Assert.Equal(3, effect.ParticleCount);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 50)]
    public void Particles_fly_and_fall_and_go_along_only_when_carried(bool carries, float x)
    {
        var emitter = Emitter(made =>
            (made.Carries, made.Speed, made.Lifetime, made.Acceleration) = (carries, 10, 5, new Vector3(0, -4, 0)));
        // Emitted before the emitter moves, so x shows whether the particle went along. Its height
        // is 10 · 1 - 4 · 1² / 2 = 8 after one second.
        emitter.Emit(1);
        emitter.Owner.Position = new Vector3(50, 0, 0);

        _engine.Run(1);

        Assert.True(Vector3.Distance(new Vector3(x, 8, 0), emitter.WorldBounds.Center) < 0.1f, $"{emitter.WorldBounds}");
    }

    [Fact]
    public void Running_and_drawing_allocates_nothing()
    {
        var emitter = Emitter(made => (made.Rate, made.MaxParticles, made.Prewarm) = (500, 100, true));
        var view = new View(new SceneObject().Add<Camera>());
        // Fills the emitter to its cap and builds the mesh once, so that buffers made on first use
        // are not counted below.
        _engine.Run(2);
        emitter.MeshFor(view);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 100; frame++)
        {
            emitter.Step(0.02f);
            emitter.MeshFor(view);
        }

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private static ParticleEmitter Emitter(Action<ParticleEmitter> setUp, SceneObject? parent = null) =>
        new SceneObject("Emitter", parent).Add(setUp);
}
