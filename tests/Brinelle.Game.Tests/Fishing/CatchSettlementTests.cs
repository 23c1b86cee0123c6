using Brinelle.Game.Fishing;

namespace Brinelle.Game.Tests.Fishing;

public sealed class CatchSettlementTests
{
    // Each answer in turn: sell, keep, a pick of a tank with room (room), of a full tank (full) or of none (none), and
    // the end of the game with a roomy tank (quit) or without (quit-full).
    [Theory]
    [InlineData("sell", "Sell", true)]
    [InlineData("sell sell keep room", "Sell None AskForTank None", true)]
    [InlineData("keep room", "AskForTank Keep", true)]
    [InlineData("keep full full room", "AskForTank Refuse Refuse Keep", true)]
    [InlineData("keep none", "AskForTank Sell", true)]
    [InlineData("keep room sell", "AskForTank Keep None", true)]
    [InlineData("keep quit", "AskForTank Keep", true)]
    [InlineData("keep quit-full", "AskForTank Sell", true)]
    [InlineData("quit", "Sell", true)]
    [InlineData("keep full", "AskForTank Refuse", false)]
    public void A_catch_is_kept_or_sold_once_and_a_full_tank_leaves_the_question_open(string answers, string steps,
        bool settled)
    {
        var settlement = new CatchSettlement();

        var taken = answers.Split(' ').Select(answer => answer switch
        {
            "sell" => settlement.Answer(keep: false),
            "keep" => settlement.Answer(keep: true),
            "room" => settlement.Pick(hasTank: true, isTankFull: false),
            "full" => settlement.Pick(hasTank: true, isTankFull: true),
            "none" => settlement.Pick(hasTank: false, isTankFull: false),
            "quit" => settlement.Quit(hasTankWithRoom: true),
            _ => settlement.Quit(hasTankWithRoom: false),
        });

        Assert.Equal(steps, string.Join(' ', taken));
        Assert.Equal(settled, settlement.IsSettled);
    }
}
