using Brinelle.Game.Saving;

namespace Brinelle.Game.Tests.Saving;

public sealed class BackupRotationTests
{
    private static readonly DateTime Start = new(2024, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    // A pass every thirty seconds, each given as whether something was flushed since the last ("f" or "-") and whether
    // the live file reads ("r") or is torn ("t"); what each pass copied as "." nothing, "b" the backup, "B" a rolling
    // copy too.
    [Theory]
    [InlineData("fr fr", "B b")]
    [InlineData("-r fr", ". B")]
    [InlineData("ft -r", ". B")]
    [InlineData("fr fr fr fr fr fr fr fr fr fr fr", "B b b b b b b b b b B")]
    [InlineData("fr -r -r -r -r -r -r -r -r fr -r fr", "B . . . . . . . . b . B")]
    public void A_pass_copies_only_what_reached_the_disk_whole_and_a_rolling_copy_every_five_minutes(
        string passes, string expected)
    {
        var rotation = new BackupRotation();
        List<string> copied = [];
        var now = Start;
        foreach (var pass in passes.Split(' '))
        {
            now = now.AddSeconds(30);
            if (pass[0] == 'f')
                rotation.Flushed();

            if (!rotation.CopiesNow(() => pass[1] == 'r'))
            {
                copied.Add(".");
                continue;
            }

            var rolling = rotation.MakesRollingCopy(now);
            if (rolling)
                rotation.RollingCopyMade(now);

            rotation.PassDone();
            copied.Add(rolling ? "B" : "b");
        }

        Assert.Equal(expected, string.Join(' ', copied));
    }

    [Fact]
    public void The_live_file_is_not_looked_at_when_nothing_was_written()
    {
        var looked = false;

        Assert.False(new BackupRotation().CopiesNow(() => looked = true));
        Assert.False(looked);
    }

    [Fact]
    public void Only_the_ten_newest_rolling_copies_are_kept()
    {
        var newestFirst = Enumerable.Range(0, 12).Select(copy => $"copy{11 - copy:00}").ToArray();

        Assert.Equal(["copy01", "copy00"], BackupRotation.Pruned(newestFirst));
        Assert.Empty(BackupRotation.Pruned(newestFirst[..10]));
    }
}
