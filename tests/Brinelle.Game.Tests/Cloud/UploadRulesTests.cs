using Brinelle.Game.Cloud;

using static Brinelle.Game.Cloud.UploadRefusal;

namespace Brinelle.Game.Tests.Cloud;

public sealed class UploadRulesTests
{
    // Seconds since the last sync tick, and since the first request of a run of asked-for uploads ("-" for none).
    [Theory]
    [InlineData(119, "-", false)]
    [InlineData(120, "-", true)]
    [InlineData(59, "30", false)]
    [InlineData(60, "15", true)]
    [InlineData(60, "14", false)]
    [InlineData(100, "14", false)]
    [InlineData(120, "1", true)]
    public void An_upload_is_due_every_two_minutes_or_after_a_minute_once_a_run_of_requests_settled(
        float sinceSync, string sinceRequest, bool due)
    {
        const float Now = 1000f;
        var pending = sinceRequest != "-";
        var requestedAt = pending ? Now - float.Parse(sinceRequest, CultureInfo.InvariantCulture) : 0f;

        Assert.Equal(due, UploadRules.IsDue(Now, Now - sinceSync, pending, requestedAt));
    }

    // What stands in the way: allowed, game loading (during play) or service there (on quitting), cloud available, file.
    [Theory]
    [InlineData(true, false, true, true, None, None)]
    [InlineData(false, false, true, true, NotAllowed, NotAllowed)]
    [InlineData(true, true, true, true, GameLoading, None)]
    [InlineData(true, false, false, true, CloudUnavailable, CloudUnavailable)]
    [InlineData(true, false, true, false, NoLocalFile, NoLocalFile)]
    [InlineData(false, true, false, false, NotAllowed, NotAllowed)]
    public void An_upload_goes_out_only_when_allowed_reachable_and_with_a_file_and_on_quitting_also_while_loading(
        bool allowed, bool loading, bool available, bool fileExists, UploadRefusal duringPlay, UploadRefusal onQuitting)
    {
        var (looked, asked) = (0, 0);
        bool FileExists()
        {
            looked++;
            return fileExists;
        }

        bool IsAvailable()
        {
            asked++;
            return available;
        }

        Assert.Equal(duringPlay, UploadRules.WhyNot(allowed, loading, IsAvailable, FileExists));
        Assert.Equal(onQuitting, UploadRules.WhyNotOnQuit(allowed, hasService: true, IsAvailable, FileExists));
        Assert.Equal(new[] { duringPlay, onQuitting }.Count(refusal => refusal is None or NoLocalFile), looked);

        // A service at fault must not hold up what would not upload anyway.
        Assert.Equal(new[] { duringPlay, onQuitting }.Count(refusal => refusal is not NotAllowed and not GameLoading), asked);
    }

    [Fact]
    public void Without_a_service_nothing_goes_up_on_quitting() =>
        Assert.Equal(NoService, UploadRules.WhyNotOnQuit(true, hasService: false, () => false, () => true));
}
