/*
 * Checks how a door hands out the component behind it, and what it does when there is none. A
 * required door throws a message that tells three cases apart: not filled, filled with nothing,
 * and filled with something destroyed. An optional door gives null instead.
 */
namespace Brinelle.Engine.Tests.Scenes;

public sealed class DoorTests : IDisposable
{
    private readonly ScratchFolder _content = new();
    private readonly HeadlessEngine _engine;

    public DoorTests() => _engine = new HeadlessEngine(_content.Path, typeof(Probe).Assembly);

    public void Dispose()
    {
        _engine.Dispose();
        _content.Dispose();
    }

    [Fact]
    public void A_door_that_must_be_filled_names_itself_and_its_filler_when_empty_or_when_its_filler_is_gone()
    {
        var door = new Door<Probe>("Probes.Door", "probe (Probe)");
        Assert.Equal("Probes.Door was used before probe (Probe) filled it.", Refusal(door));

        Probe? current = null;
        // The door keeps the function, not its result, so the later assignment to current shows
        // through without filling it again.
        door.Follow(() => current);
        Assert.Equal("Probes.Door was used while there is no probe (Probe).", Refusal(door));

        current = new SceneObject("Probe").Add<Probe>();
        Assert.Same(current, door.Open);

        // The variable still refers to the destroyed probe, which is why this message differs from
        // the one for null.
        current.Owner.DestroyNow();
        Assert.Equal("Probes.Door was used after its probe (Probe) was destroyed.", Refusal(door));
    }

    [Fact]
    public void A_door_that_may_stay_empty_gives_null_before_it_is_filled_and_once_its_filler_is_gone()
    {
        var door = new OptionalDoor<Probe>("Probes.Door", "probe (Probe)");
        Assert.Null(door.Current);

        var first = new SceneObject("First").Add<Probe>();
        door.Fill(first);
        Assert.Same(first, door.Current);

        first.Owner.DestroyNow();
        Assert.Null(door.Current);
    }

    private static string Refusal(Door<Probe> door) => Assert.Throws<InvalidOperationException>(() => door.Open).Message;
}
