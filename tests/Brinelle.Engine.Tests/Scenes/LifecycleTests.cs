/*
 * Checks the life of scene objects: the order of their callbacks, destruction, copying, scene
 * loading, error handling, parenting, and angle and pointer rules. Probes record their callbacks
 * in one shared log, and Probe.Take reads it and empties it, so each check sees only the calls
 * since the last one. Scenes are written as JSON into a scratch folder that the engine uses as its
 * content.
 */
namespace Brinelle.Engine.Tests.Scenes;

public sealed class LifecycleTests : IDisposable
{
    private readonly ScratchFolder _content = new();
    private readonly HeadlessEngine _engine;

    public LifecycleTests() => _engine = new HeadlessEngine(_content.Path, typeof(Probe).Assembly);

    public void Dispose()
    {
        // The engine goes first, as its content lives in the folder that is removed next.
        _engine.Dispose();
        _content.Dispose();
    }

    [Fact]
    public void A_scene_creates_everything_then_starts_everything_in_its_own_order()
    {
        // B's lower update order puts it ahead of A although it comes second in the file. C is
        // inactive and gets no callback at all, not even Created.
        _content.Write("scenes/One/a.json", """
            { "objects": [
              { "name": "A", "components": [{ "type": "Probe" }] },
              { "name": "B", "components": [{ "type": "Probe", "updateOrder": -1 }] },
              { "name": "C", "active": false, "components": [{ "type": "Probe" }] }
            ] }
            """);

        _engine.Loop.Start("One");
        Assert.Equal("B.Created A.Created B.Enabled A.Enabled", Probe.Take());
        _engine.Step();
        Assert.Equal("B.Started A.Started B.Frame A.Frame B.Late A.Late", Probe.Take());
        _engine.Loop.SetPaused(true);
        _engine.Quit();
        // Paused and Quit go round by update order, but the teardown finishes one object before
        // the next and takes A first.
        Assert.Equal("B.Paused A.Paused B.Quit A.Quit A.Disabled A.Destroyed B.Disabled B.Destroyed", Probe.Take());
    }

    [Fact]
    public void An_object_may_deactivate_itself_while_it_is_enabled_and_starts_only_once_it_stays()
    {
        var owner = new SceneObject("A");
        // Switches the object off during Enabled. For other calls it sets the state the object
        // already has, which changes nothing.
        var probe = owner.Add<Probe>(added => added.React = call => owner.SetActive(call != "Enabled" && owner.IsActiveSelf));
        _engine.Step();
        // No Started appears, because the object was already inactive when the step came. It
        // follows later, once the object stays active into a frame.
        Assert.Equal("A.Created A.Enabled A.Disabled", Probe.Take());

        probe.React = null;
        owner.SetActive(true);
        Assert.Equal("A.Enabled", Probe.Take());
        _engine.Step();
        Assert.Equal("A.Started A.Frame A.Late", Probe.Take());
    }

    [Fact]
    public void Destruction_comes_at_once_at_the_end_of_the_frame_or_after_a_delay()
    {
        var now = new SceneObject("Now");
        var child = new SceneObject("Child", now) { LocalPosition = Vector3.One }.Add<Probe>(probe => probe.number = 7);
        var soon = new SceneObject("Soon");
        var later = new SceneObject("Later");

        now.DestroyNow();
        soon.Destroy();
        later.Destroy(1f);
        // The child goes at once with its parent, while a plain Destroy leaves the object in place
        // until the frame ends.
        Assert.Equal((true, false, false), (child.IsGone(), soon.IsGone(), later.IsGone()));
        // A destroyed component's fields and its owner's position can still be read.
        Assert.Equal((7, Vector3.One), (child.number, child.Owner.Position));

        _engine.Run(0.9f);
        Assert.Equal((true, false), (soon.IsGone(), later.IsGone()));
        // The total is now 1.1 seconds, past the delay of 1.
        _engine.Run(0.2f);
        Assert.Empty(World.Roots);
    }

    [Fact]
    public void A_copy_refers_to_its_own_parts_and_still_to_outside_ones()
    {
        var outsider = new SceneObject("Outsider").Add<Probe>();
        var original = new SceneObject("Original").Add<Probe>();
        var part = new SceneObject("Part", original.Owner).Add<Probe>();
        original.target = part.Owner;
        // One friend inside the copied tree and one outside, to tell the two kinds of reference
        // apart.
        original.friends = [part, outsider];

        var copy = original.Owner.Copy().Get<Probe>()!;

        Assert.Same(copy.Owner.Find("Part"), copy.target);
        // The reference to the part now points to the copied part, while the outsider stays the
        // same object.
        Assert.Equal([copy.target!.Get<Probe>()!, outsider], copy.friends);
        // The original's list is checked too, since a list shared with the copy would have been
        // rewritten.
        Assert.Equal([part, outsider], original.friends);
    }

    [Fact]
    public void Unloading_takes_a_scenes_objects_but_not_the_kept_or_the_additive_ones()
    {
        _content.Write(
            "scenes/One/a.json", """{ "objects": [{ "name": "A", "components": [{ "type": "Probe" }] }, { "name": "Kept" }] }""");
        _content.Write("scenes/Two/a.json", """{ "objects": [{ "name": "B", "tag": "buoy", "active": false }] }""");
        var one = World.LoadScene("One");
        World.LoadScene("Two", additive: true);
        World.KeepAcrossScenes(World.FindObject("Kept")!);
        // Discards the calls made while loading, so the next check sees only the unloading.
        Probe.Take();

        World.UnloadScene(one);

        Assert.Equal("A.Disabled A.Destroyed", Probe.Take());
        Assert.Equal(["B", "Kept"], World.Roots.Select(root => root.Name));
        // The tagged object is inactive in its file, so it is found only when inactive ones are
        // asked for.
        Assert.Empty(World.FindTagged("buoy"));
        Assert.Single(World.FindTagged("buoy", includeInactive: true));
    }

    [Fact]
    public void An_exception_is_logged_with_the_objects_path_and_the_frame_goes_on()
    {
        _engine.AllowErrors("Tank/Bad");
        // The reaction is set after Add has returned, so it throws only from the calls that
        // follow.
        new SceneObject("Bad", new SceneObject("Tank")).Add<Probe>().React = _ => throw new InvalidOperationException();
        new SceneObject("Good").Add<Probe>();

        _engine.Step();

        // Late is the last call of a frame, so the good probe got through the whole frame despite
        // the other's exceptions.
        Assert.Contains("Good.Late", Probe.Calls);
        Assert.Contains(_engine.Logged, entry => entry.Level == LogLevel.Exception);
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose_and_children_follow_their_parent()
    {
        var parent = new SceneObject
        {
            Position = new Vector3(1, 0, 0),
            EulerAngles = new Vector3(0, 90, 0),
            LocalScale = new Vector3(2),
        };
        var child = new SceneObject { Position = new Vector3(5, 0, 0) };

        child.SetParent(parent);
        // The child is 4 units along x from the parent. The parent's quarter turn makes that its
        // own z axis, and its scale of 2 halves it to 2.
        Assert.Equal(0f, Vector3.Distance(new Vector3(0, 0, 2), child.LocalPosition), 1e-4f);
        parent.Position = Vector3.Zero;
        // With the local position unchanged, moving the parent by -1 moves the child from 5 to 4.
        Assert.Equal(0f, Vector3.Distance(new Vector3(4, 0, 0), child.Position), 1e-4f);
    }

    /// <summary>
    /// Pitch 180 reads back as 0 with the other two angles turned by 180, which is the same
    /// rotation. At pitch 90 yaw and roll turn about the same axis, so the split between them is a
    /// matter of choice.
    /// </summary>
    [Theory]
    [InlineData(10, 20, 30, 10, 20, 30)]
    [InlineData(-10, -90, 400, 350, 270, 40)]
    [InlineData(90, 30, 0, 90, 30, 0)]
    [InlineData(180, 10, 10, 0, 190, 190)]
    public void Euler_angles_read_back_between_0_and_360(float x, float y, float z, float readX, float readY, float readZ)
    {
        var read = Quaternion.Euler(x, y, z).EulerAngles;

        Assert.All([(readX, read.X), (readY, read.Y), (readZ, read.Z)], pair =>
        {
            Assert.InRange(pair.Item2, 0f, 359.99999f);
            // Compares the short way round, so 359.99 counts as 0.01 away from 0.
            Assert.Equal(0f, Maths.DeltaAngle(pair.Item1, pair.Item2), 0.05f);
        });
    }

    [Fact]
    public void A_tap_shorter_than_a_frame_is_a_press_and_then_a_release_where_it_was_made()
    {
        Pointer.FeedMove(new Vector2(5, 5));
        Pointer.FeedButton(PointerButton.Primary, true);
        Pointer.FeedButton(PointerButton.Primary, false);
        // This move comes after the release and must not shift it: both steps report 5, the place
        // of the tap.
        Pointer.FeedMove(new Vector2(90, 90));

        _engine.Step();
        Assert.Equal((true, 5f), (Pointer.WasPressed(), Pointer.Position.X));
        // Press and release were fed together but are reported in separate frames, so code that
        // looks once a frame sees both.
        _engine.Step();
        Assert.Equal((true, 5f), (Pointer.WasReleased(), Pointer.Position.X));
    }
}
