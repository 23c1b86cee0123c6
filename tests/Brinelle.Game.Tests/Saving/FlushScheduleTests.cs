/*
 * Steps a FlushSchedule through invented seconds and failures, with no file or real clock. The
 * first test plays the part of the save system: it asks IsDue, reports Checked and calls Hurry for
 * a change. The others cover the count of failed writes and the conditions for writing at all.
 */
using Brinelle.Game.Saving;

namespace Brinelle.Game.Tests.Saving;

public sealed class FlushScheduleTests
{
    /// <summary>
    /// Half seconds are exact in a float, so the running sum equals the parsed seconds and the set
    /// lookup below finds them.
    /// </summary>
    private const float Frame = 0.5f;
    private const float Delay = 2f;
    private const float Interval = 15f;

    // Saves are given by the second at which they happen, the writes by the second at which the file is written.
    [Theory]
    [InlineData("", "")]
    [InlineData("0", "2")]
    [InlineData("0 1.5", "2")]
    [InlineData("0 3", "2 5")]
    [InlineData("14", "15")]
    [InlineData("1 2.5 30", "3 32")]
    public void A_change_is_written_a_moment_later_and_a_burst_of_them_once(string saves, string writes)
    {
        // For 1 2.5 30: the save at 1 is due at 3 and takes the one at 2.5 along; the save at 30
        // is due at 32, before the regular check at 33. For 14, the regular check at 15 comes
        // before 16.
        var schedule = new FlushSchedule();
        var pending = Seconds(saves).ToHashSet();
        List<float> written = [];
        var dirty = false;
        for (var now = 0f; now <= 40f; now += Frame)
        {
            if (schedule.IsDue(now))
            {
                // A check with nothing changed writes nothing, but still sets the time of the next
                // one.
                if (dirty)
                    written.Add(now);

                dirty = false;
                schedule.Checked(now, Interval);
            }

            if (pending.Contains(now))
            {
                dirty = true;
                schedule.Hurry(now, Delay);
            }
        }

        Assert.Equal(Seconds(writes), written);
    }

    [Fact]
    public void The_player_hears_of_failed_writes_once_for_each_run_of_three()
    {
        var schedule = new FlushSchedule();
        List<int> told = [];
        // The third x tells the player, the fourth and fifth stay silent, and the dot starts the
        // count again. The next three tell once more, and the last x is only a first failure.
        var results = "xxxxx.xxx.x";
        for (var attempt = 0; attempt < results.Length; attempt++)
        {
            if (results[attempt] == '.')
            {
                schedule.Succeeded();
                continue;
            }

            if (schedule.Failed() is { TellPlayer: true } failure)
                told.Add(failure.InARow);
        }

        Assert.Equal([3, 3], told);
    }

    [Theory]
    [InlineData(true, false, false, true)]
    [InlineData(false, false, false, false)]
    [InlineData(true, true, false, false)]
    [InlineData(true, false, true, false)]
    public void Nothing_is_written_before_opening_over_a_newer_save_or_while_the_player_chooses(
        bool isOpen, bool isReadOnly, bool choiceIsOpen, bool mayWrite) =>
        Assert.Equal(mayWrite, FlushSchedule.MayWrite(isOpen, isReadOnly, choiceIsOpen));

    /// <summary>
    /// An empty text gives no seconds at all, and the invariant culture reads 1.5 alike on machines
    /// that write a decimal comma.
    /// </summary>
    private static float[] Seconds(string text) =>
    [
        .. text.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(second => float.Parse(second, CultureInfo.InvariantCulture)),
    ];
}
