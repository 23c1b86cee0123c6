/*
 * Visits another keeper's tank online and checks that the fish list and the info panel can be read
 * but offer no control that changes a fish. The list is opened first, and selecting a fish there
 * leads to the info panel.
 */
using Brinelle.Game.Social;
using Brinelle.Game.Tests.Market;

namespace Brinelle.Game.Tests.Creatures;

public sealed class VisitedFishTests
{
    private static readonly string[] KeeperControls =
    [
        "tab-storage", "button-sell", "button-lock", "button-store", "breeding-primary",
        "fish-info-sell", "fish-info-breed", "fish-info-rename", "fish-info-lock",
    ];

    [Fact]
    public void A_visitor_may_look_through_the_fish_but_not_touch_them()
    {
        using var game = new GameHarness().GoOnline(withSamples: true).Start();
        game.Visit("101");

        game.Click("fishlist-button");
        Assert.Equal(SocialManager.Instance.selectedAquarium!.instantiatedFish.Count, game.FindAll<Element>("row-root").Count);
        Assert.DoesNotContain(KeeperControls, game.Shows);
        Assert.Equal("Their fish", game.TextOf("fishlist-title"));

        game.Click("button-select");
        game.Step(3);

        Assert.True(game.Shows("fish-info-name"));
        // Checked a second time because the fish-info controls could only appear now that the info
        // panel is open.
        Assert.DoesNotContain(KeeperControls, game.Shows);
    }
}
