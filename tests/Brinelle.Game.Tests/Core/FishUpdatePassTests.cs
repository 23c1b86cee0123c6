using Brinelle.Game.Core;

namespace Brinelle.Game.Tests.Core;

public sealed class FishUpdatePassTests
{
    [Theory]
    [InlineData(10, 0, "10")]
    [InlineData(41, 0, "12 12 12 5")]
    [InlineData(200, 0, "25 25 25 25 25 25 25 25 0")]
    [InlineData(400, 0, "48 48 48 48 48 48 48 48 16")]
    [InlineData(30, 10, "12 8")]
    [InlineData(30, 25, "12 0")]
    public void A_pass_visits_a_batch_a_frame_and_fish_that_leave_meanwhile_shorten_it(int children, int leaveAfterFirstFrame,
        string visitsPerFrame)
    {
        var pass = new FishUpdatePass(children);
        var frames = new List<int> { 0 };

        while (pass.HasNext(children))
        {
            frames[^1]++;
            if (!pass.Visited())
                continue;

            frames.Add(0);
            if (frames.Count == 2)
                children -= leaveAfterFirstFrame;
        }

        Assert.Equal(visitsPerFrame, string.Join(' ', frames));
    }
}
