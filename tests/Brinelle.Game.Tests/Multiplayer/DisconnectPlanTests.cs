/*
 * Checks the table by which DisconnectPlan.For turns four facts about a lost host into three
 * decisions. A kick overrules the other facts. Otherwise the pose is remembered for a boat that
 * was not left voluntarily, and the trip is kept when there is a lobby.
 */
using Brinelle.Game.Multiplayer;

namespace Brinelle.Game.Tests.Multiplayer;

public sealed class DisconnectPlanTests
{
    // The inputs are written as words: kicked, voluntary, boat, lobby; the plan as explain, remember, keep.
    [Theory]
    [InlineData("kicked boat lobby", "explain")]
    [InlineData("kicked voluntary", "explain")]
    [InlineData("boat lobby", "remember keep")]
    [InlineData("boat", "remember")]
    [InlineData("lobby", "keep")]
    [InlineData("voluntary boat lobby", "keep")]
    [InlineData("voluntary boat", "")]
    [InlineData("", "")]
    public void A_lost_host_is_explained_when_it_kicked_and_waited_for_when_the_lobby_can_find_another(
        string facts, string plan)
    {
        var set = facts.Split(' ', StringSplitOptions.RemoveEmptyEntries).ToHashSet();

        var made = DisconnectPlan.For(
            set.Contains("kicked"), set.Contains("voluntary"), set.Contains("boat"), set.Contains("lobby"));

        // The words are joined in this fixed order, so a row must name them as explain, remember,
        // keep.
        string[] words = [made.ExplainKick ? "explain" : "", made.RememberPose ? "remember" : "", made.KeepTrip ? "keep" : ""];
        Assert.Equal(plan, string.Join(' ', words.Where(word => word != "")));
    }
}
