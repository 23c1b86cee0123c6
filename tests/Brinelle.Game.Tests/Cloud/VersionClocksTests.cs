/*
 * Pins down the text form of version clocks, which are device:count pairs joined by semicolons,
 * and what comparing, merging, history checks and counting do with them. The checks parse text
 * into a clock, run an operation and look at the answer or the serialized clock, so they lean on
 * Parse and Serialize, which the first theory covers.
 */
using Brinelle.Game.Cloud;

using static Brinelle.Game.Cloud.ClockRelation;

namespace Brinelle.Game.Tests.Cloud;

public sealed class VersionClocksTests
{
    /// <summary>
    /// An entry lacking a colon, a device name or a number is dropped, while a negative count is
    /// kept. A device named twice comes out once, so abc:7 followed by abc:9 leaves abc:9.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData(null, "")]
    [InlineData("b:2;a:10", "a:10;b:2")]
    [InlineData("x;:5;abc:7;abc:9;d:q", "abc:9")]
    [InlineData("a:-1;b:", "a:-1")]
    public void A_clock_reads_back_in_order_without_its_damaged_parts(string? text, string expected) =>
        Assert.Equal(expected, VersionClocks.Serialize(VersionClocks.Parse(text)));

    // The relation of the first to the second, and what merging them gives.
    [Theory]
    [InlineData("a:2", "a:2", Equal, "a:2")]
    [InlineData("", "", Equal, "")]
    [InlineData("a:2", "a:2;b:1", CloudAhead, "a:2;b:1")]
    [InlineData("a:3", "a:2;b:1", Concurrent, "a:3;b:1")]
    [InlineData("a:3;b:1", "a:2", LocalAhead, "a:3;b:1")]
    [InlineData("a:0", "", Equal, "a:0")]
    public void Clocks_are_compared_device_by_device_and_merged_to_the_larger_counts(
        string first, string second, ClockRelation relation, string merged)
    {
        var (a, b) = (VersionClocks.Parse(first), VersionClocks.Parse(second));

        Assert.Equal(relation, VersionClocks.Compare(a, b));
        Assert.Equal(merged, VersionClocks.Serialize(VersionClocks.Merge(a, b)));
        // Merging must not write into its first argument, so a still reads as the text it came
        // from.
        Assert.Equal(first, VersionClocks.Serialize(a));
    }

    /// <summary>
    /// The answer has three values: when either clock is empty there is no history to judge by, and
    /// it is null instead of false.
    /// </summary>
    [Theory]
    [InlineData("a:2;b:1", "a:2", true)]
    [InlineData("a:2", "a:2", true)]
    [InlineData("a:3", "a:2;b:1", false)]
    [InlineData("", "a:2", null)]
    [InlineData("a:2", "", null)]
    public void An_upload_may_replace_the_cloud_copy_only_when_it_has_seen_all_of_its_history(
        string upload, string cloud, bool? contains) =>
        Assert.Equal(contains, VersionClocks.ContainsHistory(VersionClocks.Parse(upload), VersionClocks.Parse(cloud)));

    [Fact]
    public void Counting_an_event_starts_a_new_device_at_one()
    {
        var clock = VersionClocks.Parse("a:4");
        VersionClocks.CountEvent(clock, "a");
        VersionClocks.CountEvent(clock, "b");

        Assert.Equal("a:5;b:1", VersionClocks.Serialize(clock));
    }
}
