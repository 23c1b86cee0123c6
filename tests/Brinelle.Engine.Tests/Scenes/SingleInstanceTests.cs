/*
 * Tests a slot that holds one live component at a time, with Probe as the component. Claim fills
 * the slot or refuses a second copy, Take replaces the holder, and Release empties the slot for
 * its holder. The tests share the static Slot, and launching an engine empties it. The engine
 * reads its content from the scratch folder, so the folder is created first and disposed last.
 */
namespace Brinelle.Engine.Tests.Scenes;

public sealed class SingleInstanceTests : IDisposable
{
    private static readonly SingleInstance<Probe> Slot = new();

    private readonly ScratchFolder _content = new();
    private readonly HeadlessEngine _engine;

    public SingleInstanceTests() => _engine = new HeadlessEngine(_content.Path, typeof(Probe).Assembly);

    public void Dispose()
    {
        _engine.Dispose();
        _content.Dispose();
    }

    /// <summary>
    /// The flags say whether the copy's object is gone right after the refusal, and whether the
    /// object and the component are gone after one step. DestroysItself, for example, leaves the
    /// object alive and removes the component.
    /// </summary>
    [Theory]
    [InlineData(SecondCopy.DestroysItsObject, false, true, true)]
    [InlineData(SecondCopy.DestroysItself, false, false, true)]
    [InlineData(SecondCopy.DestroysItsObjectAtOnce, true, true, true)]
    public void A_second_live_copy_is_refused_and_destroyed_as_asked(SecondCopy second, bool goneAtOnce, bool objectGoes,
        bool componentGoes)
    {
        var first = new SceneObject("First").Add<Probe>();
        var copy = new SceneObject("Copy").Add<Probe>();

        Assert.True(Slot.Claim(first, second));
        // The holder may claim again and still gets true.
        Assert.True(Slot.Claim(first, second));
        Assert.False(Slot.Claim(copy, second));
        Assert.Same(first, Slot.Current);
        Assert.Equal(goneAtOnce, copy.Owner.IsDestroyed);

        _engine.Step();
        Assert.Equal((objectGoes, componentGoes), (copy.Owner.IsDestroyed, copy.IsDestroyed));
        Assert.False(first.IsDestroyed);
    }

    [Fact]
    public void A_destroyed_holder_gives_way_and_only_the_holder_releases_the_slot()
    {
        var first = new SceneObject("First").Add<Probe>();
        var second = new SceneObject("Second").Add<Probe>();
        Slot.Claim(first);
        first.Owner.DestroyNow();

        Assert.True(Slot.Claim(second));
        // The slot belongs to second by now, so a release by first changes nothing.
        Slot.Release(first);
        Assert.Same(second, Slot.Current);

        // Take asks no questions: it displaces a live holder, here even for a component whose
        // object is destroyed.
        Slot.Take(first);
        Assert.Same(first, Slot.Current);
        Slot.Release(first);
        Assert.Null(Slot.Current);
    }

    [Fact]
    public void A_kept_holder_outlives_its_scene_and_a_new_launch_empties_the_slot()
    {
        _content.Write("scenes/One/a.json", """{ "objects": [{ "name": "Kept" }, { "name": "Left" }] }""");
        _engine.Loop.Start("One");
        var scene = World.ActiveScene;
        var kept = scene.Roots.Single(root => root.Name == "Kept").Add<Probe>();
        // This second slot is claimed without keepAcrossScenes, to contrast with Slot when the
        // scene goes.
        var left = new SingleInstance<Probe>();
        left.Claim(scene.Roots.Single(root => root.Name == "Left").Add<Probe>());
        Slot.Claim(kept, keepAcrossScenes: true);

        World.UnloadScene(scene);
        Assert.False(kept.Owner.IsDestroyed);
        // A slot goes on returning its holder after the holder's object is destroyed.
        Assert.True(left.Current!.Owner.IsDestroyed);

        _engine.Launch();
        Assert.Null(Slot.Current);
    }
}
