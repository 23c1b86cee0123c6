/*
 * Stops, starts and stalls the server, and lets a sample player buy the player's fish.
 * _isServerAway and _stall together decide IsServerAnswering, which moves that need a reply ask
 * first. A stall outlives the move that began it, until Take or a move that needs it gone calls
 * EndStall.
 */
namespace Brinelle.Harness.RandomPlay;

// What the server, and the other players on it, do meanwhile.
public sealed partial class RandomPlayer
{
    /// <summary>One of the server's sample players.</summary>
    private const string Stranger = "101";

    private const int LongestStallSteps = 12;

    private bool _isServerAway;
    /// <summary>
    /// Once set it stays set, and Judge then lets the refusals in SoldFishWrites pass.
    /// </summary>
    private bool _hasSoldToStranger;
    private Stall? _stall;
    private int _stallEnd;

    private bool IsServerAnswering => !_isServerAway && _stall is null;

    private void ToggleServer()
    {
        // A running server stops in about three draws of ten; one that is away starts again at the
        // first.
        if (!_isServerAway && Chance(0.7f))
            return;

        EndStall();
        _isServerAway = !_isServerAway;
        Note(_isServerAway ? "server stops" : "server starts");
        if (_isServerAway)
            _game.Server.Stop();
        else
            _game.Server.Start();
    }

    // Replies then arrive late, when the screen that asked has been closed or has asked again.
    private void StallServer()
    {
        if (!IsServerAnswering)
            return;

        Note("server stalls");
        _stall = new Stall(_game);
        // Begun at step 100 with a draw of 5, the stall ends as step 105 begins, before its move.
        _stallEnd = _step + _random.Next(2, LongestStallSteps);
    }

    private void EndStall()
    {
        if (_stall is null)
            return;

        Note("server answers");
        _stall.Dispose();
        _stall = null;
    }

    private void SellToStranger()
    {
        if (!IsServerAnswering)
            return;

        _game.Server.Arrange(server =>
        {
            if (server.Market.OnShow(_game.PlayerId).FirstOrDefault() is not { } listing)
                return;

            Note("a stranger buys a fish");
            server.Shells.Credit(Stranger, listing.SalePrice);
            server.Market.Buy(Stranger, listing.Id);
            // Otherwise the ledger could take the sold fish for a lost one.
            _ledger.Excuse(listing.FishForSale.Id);
            _hasSoldToStranger = true;
        });
    }
}
