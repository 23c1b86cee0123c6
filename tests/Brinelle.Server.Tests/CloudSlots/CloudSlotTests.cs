/*
 * Exercises the saved game slot of a platform account through its commit, read, resolve and delete
 * routes. Each commit names the revision it was based on, and that decides whether it replaces a
 * version or stands beside it. The tests follow two devices that part ways, check that another
 * account cannot interfere, and try the size limit from both sides.
 */
using Brinelle.Server.CloudSlots;

namespace Brinelle.Server.Tests.CloudSlots;

public sealed class CloudSlotTests : ServerTest
{
    private const string Slot = "/platform/saved-games/aquarium_save";

    [Fact]
    public void Two_devices_that_wrote_apart_leave_two_versions_until_one_is_chosen()
    {
        var account = SignIn("Ada").Account;
        // The single byte of data serves as a mark by which Read can tell whose version survived.
        Reply Write(long baseRevision, byte mark) =>
            account.Post(Slot + "/commit", new { baseRevision, playedMillis = 5, description = "", data = new[] { mark } });
        (long Revision, byte Mark)[] Read() =>
        [
            .. account.Get(Slot).Json["versions"]!.AsArray()
                .Select(version => ((long)version!["revision"]!, Convert.FromBase64String((string)version["data"]!)[0])),
        ];

        Assert.Empty(Read());
        // An empty slot is written with base revision 0.
        Write(0, 1).Ok();
        var shared = Assert.Single(Read()).Revision;
        Write(shared, 2).Ok();
        // The shared revision was already replaced by mark 2, so mark 3 is kept beside it. A third
        // version from the same base is refused while those two are unresolved.
        Write(shared, 3).Ok();
        Write(shared, 4).Refused();
        var apart = Read();
        Assert.Equal([2, 3], apart.Select(version => (int)version.Mark));

        var bo = SignIn("Bo").Account;
        Assert.Empty(bo.Get(Slot).Json["versions"]!.AsArray());
        // Revisions of Ada's slot mean nothing in Bo's: he cannot resolve them, and a commit based
        // on one lands in his own slot.
        bo.Post(Slot + "/resolve", new { keep = apart[0].Revision, drop = apart[1].Revision }).Refused();
        bo.Post(Slot + "/commit", new { baseRevision = apart[0].Revision, playedMillis = 0, description = "", data = "" }).Ok();
        Assert.Equal(apart, Read());

        account.Post(Slot + "/resolve", new { keep = apart[1].Revision, drop = apart[0].Revision }).Ok();
        // Mark 2 was dropped by the call before, so choosing it now must fail and leave mark 3
        // alone.
        account.Post(Slot + "/resolve", new { keep = apart[0].Revision, drop = apart[1].Revision }).Refused();
        Assert.Equal(3, Assert.Single(Read()).Mark);

        account.Post(Slot + "/delete").Ok();
        Assert.Empty(Read());
    }

    [Fact]
    public void The_slot_keeps_a_save_up_to_its_size_and_refuses_a_larger_one_whole()
    {
        var account = SignIn("Ada").Account;
        Reply Write(int bytes) => account.Post(
            Slot + "/commit", new { baseRevision = 0, playedMillis = 5, description = "", data = new byte[bytes] });

        // The limit counts the bytes themselves, not the base64 text carrying them, which is about
        // a third longer. The slot stays empty after the refusal, so base revision 0 is still
        // right for the next write.
        Write(CloudSlotStore.MaxDataBytes + 1).Refused("server_error_too_large");
        Assert.Empty(account.Get(Slot).Json["versions"]!.AsArray());
        Write(CloudSlotStore.MaxDataBytes).Ok();
        Assert.Single(account.Get(Slot).Json["versions"]!.AsArray());
    }
}
