/*
 * Runs short scripts of steps against ReactionFetches and compares what each step gave. Showing
 * says whether to send a request, and Answered says what to do with the reply, printed here with
 * LastReceived.
 */
using Brinelle.Game.Social;

namespace Brinelle.Game.Tests.Social;

public sealed class ReactionFetchesTests
{
    private static readonly Dictionary<string, Guid> Tanks = new() { ["A"] = Guid.NewGuid(), ["B"] = Guid.NewGuid() };

    /// <summary>
    /// In the second case A's 3 are only counted, because B was shown after it, while B's 1 is
    /// shown. A failed request frees the next one, and being offline sends none.
    /// </summary>
    [Theory]
    [InlineData("show A, show A, answer A 2, show A", "fetch, -, Shown 2, fetch")]
    [InlineData("show A, show B, answer A 3, answer B 1", "fetch, fetch, Counted 3, Shown 1")]
    [InlineData("offline A, show A", "-, fetch")]
    [InlineData("show A, fail A, show A", "fetch, Nothing 0, fetch")]
    [InlineData("show A, answer A 2, show A, answer A 0", "fetch, Shown 2, fetch, Nothing 2")]
    public void One_request_goes_out_at_a_time_and_answers_show_only_on_the_aquarium_shown_last(string steps, string seen)
    {
        var fetches = new ReactionFetches();

        // The steps run in order, once, as the Join below reads them.
        var results = steps.Split(", ").Select(step => step.Split(' ') switch
        {
            ["show", var tank] => fetches.Showing(Tanks[tank], signedIn: true) ? "fetch" : "-",
            ["offline", var tank] => fetches.Showing(Tanks[tank], signedIn: false) ? "fetch" : "-",
            ["answer", var tank, var count] =>
                $"{fetches.Answered(Tanks[tank], succeeded: true, int.Parse(count, CultureInfo.InvariantCulture))} "
                + $"{fetches.LastReceived}",
            ["fail", var tank] => $"{fetches.Answered(Tanks[tank], succeeded: false, 5)} {fetches.LastReceived}",
            _ => throw new ArgumentException(step),
        });

        Assert.Equal(seen, string.Join(", ", results));
    }
}
