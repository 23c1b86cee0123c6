/*
 * Checks the decorations panel: going back, removing and selling from the stock, picking
 * everything up, choosing light, soil and background, and taking in mailed pieces. Most tests
 * drive the panel and its popups by clicks, then restart the game to see that the saved data
 * agrees. Owned decorations include the placed ones, whereas the stock counts just those not
 * placed.
 */
using Brinelle.Game.Core;
using Brinelle.Game.Decorating;
using Brinelle.Game.Decorating.Ui;
using Brinelle.Game.Hud;

namespace Brinelle.Game.Tests.Decorating;

public sealed class DecorationsPanelTests : DecoratingFixture
{
    [Fact]
    public void Back_first_cancels_the_placement_and_then_brings_the_hud_back()
    {
        StartPlacing();
        Assert.InRange(UITKPanels.Get<DecorationsPanelUITK>()!.StripBottomScreenPx(), 150f, 260f);

        Game.Back();
        Assert.Equal((false, true), (Zone.IsPlacing, PanelManager.Instance.IsDecorationPanelOpen));

        Game.Back();
        Assert.False(PanelManager.Instance.IsDecorationPanelOpen);
        Game.Click("decorate-button");
    }

    /// <summary>
    /// A single piece is removed without asking for a number. An answer above the stock is cut to
    /// it, so 5 of 2 leaves 0, and an answer of 0 removes nothing and brings no yes-or-no popup.
    /// </summary>
    [Theory]
    [InlineData(1, null, 0)]
    [InlineData(3, "2", 1)]
    [InlineData(2, "5", 0)]
    [InlineData(2, "0", 2)]
    public void Removing_asks_how_many_and_never_touches_placed_ones(int stock, string? answer, int left)
    {
        Game.PlaceDecoration(Kind, Vector3.Zero);
        OpenWith(stock);

        Game.Click("deco-card-sell");
        if (answer is not null)
        {
            Game.Click("popup-input");
            Game.Type(answer);
            Game.Click("popup-confirm");
        }

        if (left < stock)
            Game.Click("popup-yes");

        Assert.False(Zone.IsPlacing);
        Assert.Equal(left == 0, Game.Shows("decorations-empty"));
        Game.Restart();
        // One more is owned than is left in stock: the piece placed at the start, which removing
        // must not touch.
        Assert.Equal((left, left + 1), (InStock, Stock.ownedDecorations.Count));
    }

    /// <summary>
    /// The piece being placed still belongs to the stock, so selling can take it away. With one
    /// kept the placement goes on; with none kept it must end.
    /// </summary>
    [Theory]
    [InlineData(1, null)]
    [InlineData(2, "1")]
    [InlineData(2, "2")]
    public void Selling_from_the_stock_during_a_placement_never_places_a_sold_decoration(int stock, string? answer)
    {
        StartPlacing(stock);
        TapSand(0f, 0f);
        Game.Click("deco-card-sell");
        if (answer is not null)
        {
            Game.Click("popup-input");
            Game.Type(answer);
            Game.Click("popup-confirm");
        }

        Game.Click("popup-yes");
        var kept = stock - int.Parse(answer ?? "1", CultureInfo.InvariantCulture);
        Assert.Equal(kept > 0, Zone.IsPlacing);
        if (Zone.IsPlacing)
            Confirm();

        Assert.Equal(kept, Placed.Count);
        // Every placed record must still have an owner's record with the same id, or a sold piece
        // would be standing in the tank.
        Assert.All(Placed, piece => Assert.Contains(Stock.ownedDecorations, owned => owned.Id == piece.Id));
        Game.Restart();
        Assert.Equal((kept, 0, kept), (Placed.Count, InStock, Stock.ownedDecorations.Count));
    }

    [Fact]
    public void Picking_up_all_returns_a_loaded_tanks_decorations_to_the_stock_without_doubling_them()
    {
        Game.PlaceDecoration(Kind, new Vector3(-6f, 0f, 0f));
        Game.PlaceDecoration(Kind, new Vector3(6f, 0f, 0f));
        // Restarting makes the tank rebuild its decorations from the save, so the pick-up has to
        // match loaded records with owned ones.
        Game.Restart().PassTitle();
        Game.Click("decorate-button");

        Game.Click("pickup-all-button");
        Game.Click("popup-no");
        Assert.Equal(2, Placed.Count);

        Game.Click("pickup-all-button");
        Game.Click("popup-yes");
        Assert.Equal("x2", Game.TextOf("deco-card-stock-label"));
        Game.Restart();
        // Two owned, not four: the pieces went back as the same records, not as additions.
        Assert.Equal((0, 2, 2), (Placed.Count, InStock, Stock.ownedDecorations.Count));
    }

    [Theory]
    [InlineData("tab-light")]
    [InlineData("tab-soil")]
    [InlineData("tab-background")]
    public void A_look_is_applied_once_its_level_is_reached(string tab)
    {
        (int, int, int) Looks() => (Game.Tank.data.lightId, Game.Tank.data.soilId, Game.Tank.data.backgroundId);
        // The card is searched for anew on each call, since the panel may have replaced its cards
        // in the meantime.
        Element LastCard() => Game.FindAll<Element>("deco-card")[^1];
        var before = Looks();
        Game.Click("decorate-button");
        Game.Click(tab);
        Assert.True(LastCard().Find("deco-card-lock").IsDisplayed);
        Game.Click(LastCard());
        Assert.Equal(before, Looks());
        Game.Click("decorations-close");

        // Experience is raised directly to the total for level 99, enough to unlock the last card
        // of each tab; showing the panel again makes it read the new level.
        Player.Instance.Xp.CurrentValue = Game.Game.levelingManager.GetCumulativeXP(99);
        UITKPanels.Get<DecorationsPanelUITK>()!.Show();
        Game.Click(tab);
        Game.Click(LastCard());

        Assert.NotEqual(before, Looks());
        // Exactly one card is marked, and it is the one just chosen, so the mark of the former
        // look is gone.
        Assert.Same(LastCard(), Assert.Single(Game.FindAll<Element>("deco-card-selected")).Parent);
        Assert.False(Game.Shows("pickup-all-button"));
    }

    [Fact]
    public void Mailed_decorations_are_counted_and_unknown_kinds_kept_unseen()
    {
        var planned = Stock.SnapshotForMail();
        // The first record has a known kind, the second a random type id that matches none.
        planned.AddRange(new DecorationData(Kind), new DecorationData { Id = Guid.NewGuid(), DecorationTypeId = Guid.NewGuid() });

        Stock.ApplySavedMailDecorations(planned);
        Assert.Equal(1, InStock);

        // The stock starts empty, so index 0 is the known piece. Placing it takes the stock count
        // to 0, while both records, the unknown one included, survive the restart.
        planned[0].PlaceDecoration(Vector3.Zero, Vector3.Zero, Vector3.One);
        Game.Restart();
        Assert.Equal((0, 2), (InStock, Stock.ownedDecorations.Count));
    }
}
