/*
 * Checks badges in a loaded game: how BadgeManager rolls and resolves them, what they change on a
 * living fish, how the granting item asks first, and how they sway inherited genes. Named fetches
 * a shipped badge from the catalogue, so several expected numbers depend on the shipped data.
 */
using Brinelle.Game.Breeding;
using Brinelle.Game.Creatures;
using Brinelle.Game.Discovery;
using Brinelle.Game.Hud;

namespace Brinelle.Game.Tests.Discovery;

public sealed class BadgeTests : IDisposable
{
    private readonly GameHarness _game = new GameHarness().Load();

    private static BadgeManager Badges => BadgeManager.Instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_roll_is_the_same_everywhere() => Assert.Equal(
        0.137303f, BadgeManager.Deterministic01(new Guid(new string('1', 32)), new Guid(new string('2', 32)), "badges_v1"), 1e-6);

    [Fact]
    public void The_earlier_of_two_exclusive_badges_wins_and_a_fish_with_badges_is_not_rolled_again()
    {
        // All chances go to zero first, so that only the three raised next can drop. This relies
        // on Named returning the very objects that the manager's catalogue holds.
        Badges.catalog.ForEach(badge => badge.dropChance = 0f);
        Named("Albino").dropChance = Named("Giant").dropChance = Named("Tiny").dropChance = 1f;
        var special = _game.NewFish(_game.Species(type => type.isSpecial));
        var veteran = _game.NewFish();
        // An id that belongs to no known badge is enough to count as having badges.
        veteran.SetBadgeIds([Guid.NewGuid()]);

        Assert.Equal([Named("Albino"), Named("Giant")], Badges.AssignBadgesIfMissing(_game.NewFish()));
        // Albino is left out for the special species although its chance is 1, and Tiny loses to
        // Giant as it does for an ordinary fish.
        Assert.Equal([Named("Giant")], Badges.AssignBadgesIfMissing(special));
        Assert.Empty(Badges.AssignBadgesIfMissing(veteran));
    }

    [Fact]
    public void Two_lists_with_one_hash_do_not_share_their_badges()
    {
        var giant = Named("Giant").Id;
        var bytes = giant.ToByteArray();
        // Swapping the two 8-byte halves of the id gives a different id with the same list hash,
        // which the next line confirms.
        Guid[] lookalike = [new Guid([.. bytes[8..], .. bytes[..8]])];
        Assert.Equal(BadgeManager.GetBadgeListHash([giant]), BadgeManager.GetBadgeListHash(lookalike));

        // The order matters: the real list is resolved first, so an answer remembered by hash
        // alone would hand Giant to the lookalike as well.
        Assert.Single(Badges.ResolveToAssets([giant]));
        Assert.Empty(Badges.ResolveToAssets(lookalike));
    }

    [Fact]
    public void Badges_change_a_live_fish_and_go_without_a_trace()
    {
        var fish = _game.GiveFish();
        var usualSize = fish.Owner.LocalScale.X;
        var skin = fish.model!.GetInChildren<MeshRenderer>()!.Values;
        Badge[] badges = [Named("Giant"), Named("Hoarder"), Named("Albino")];

        Assert.All(badges, badge => Assert.Equal(Fish.AddBadgeResult.Success, fish.TryAddBadge(badge, out _)));
        _game.Step();
        // Together the three badges make the fish 1.45 times its usual size, raise its capacity
        // from 40 to 60 and turn the skin's _Albino value from 0 to 1. A frame is played before
        // reading, here and after the removal.
        Assert.Equal((usualSize * 1.45f, 60f, 1f), (fish.Owner.LocalScale.X, fish.MaxCapacity, skin.GetNumber("_Albino")), Close);
        // Of the three badges only Hoarder adds an effect object. The filter drops the fish's
        // other children, whose names do not matter here.
        Assert.Equal(["Model", "BadgeVFX_Hoarder_1"], fish.Owner.Children.Select(child => child.Name).Where(IsModelOrEffect));
        Assert.Equal(Fish.AddBadgeResult.AlreadyOwned, fish.TryAddBadge(Named("Giant"), out _));
        Assert.Equal(Fish.AddBadgeResult.MutuallyExclusive, fish.TryAddBadge(Named("Tiny"), out var rival));
        Assert.Same(Named("Giant"), rival);

        Assert.All(badges, badge => fish.TryRemoveBadge(badge));
        _game.Step();
        Assert.Equal((usualSize, 40f, 0f), (fish.Owner.LocalScale.X, fish.MaxCapacity, skin.GetNumber("_Albino")), Close);
        Assert.Null(fish.Owner.Find("BadgeVFX_Hoarder_1"));
    }

    [Fact]
    public void The_item_asks_before_it_grants_and_refuses_what_the_fish_cannot_hold()
    {
        var (fish, popup, outcomes) = (_game.GiveFish(), PanelManager.Instance.popupWindowUITK!, new List<bool>());
        (string Badge, Action Answer)[] uses =
            [("Giant", popup.No), ("Giant", popup.Yes), ("Giant", popup.Dismiss), ("Tiny", popup.Dismiss)];

        // The four uses are a refusal, a consent, a badge the fish already has and a rival of that
        // badge. Each opens the popup and must report exactly one outcome, also when the popup is
        // merely dismissed.
        foreach (var (badge, answer) in uses)
        {
            new BadgeGrantItemType { badgeToGrant = Named(badge) }.UseItemOnFish(fish, (granted, _) => outcomes.Add(granted));
            Assert.True(popup.IsOpen);
            answer();
        }

        Assert.Equal([false, true, false, false], outcomes);
        Assert.Equal([Named("Giant")], fish.GetBadges());
    }

    [Fact]
    public void An_acrobat_turns_right_over_and_ends_upright()
    {
        var model = _game.GiveFish(setUp: fish => fish.SetBadgeIds([Named("Acrobat").Id])).model!;
        var upright = model.LocalRotation;

        // Two rotations are at most 180° apart and a frame may miss the very top, so 150° counts
        // as turned over. The long limit covers the wait for the trick to begin; once over, the
        // fish has a second to come upright.
        _game.RunUntil(() => Quaternion.Angle(upright, model.LocalRotation) > 150f, within: 600f);
        _game.RunUntil(() => Quaternion.Angle(upright, model.LocalRotation) < 0.1f, within: 1f);
    }

    [Fact]
    public void A_purebred_parent_pulls_the_genes_its_way()
    {
        var purebred = _game.NewFish();
        purebred.SetBadgeIds([Named("Purebred").Id]);

        // The bias reads from the first parent's side: 0.8 when that one is purebred, 1 - 0.8 =
        // 0.2 when the second is. A missing second parent is accepted.
        Assert.Equal(0.8f, Badges.GetGeneticsBias(purebred, null), 1e-5);
        Assert.Equal(0.2f, Badges.GetGeneticsBias(_game.NewFish(), purebred), 1e-5);
    }

    [Fact]
    public void Every_shipped_badge_and_buff_has_its_texts()
    {
        Assert.All(Badges.catalog, badge => Assert.True(badge.Name.Length > 0 && badge.Description.Length > 0));
        Assert.All(Catalog.LoadAll<Buff>("Buffs"), buff => Assert.True(buff.Name.Length > 0 && buff.Description.Length > 0));
    }

    /// <summary>
    /// Serves as the comparer for Assert.Equal. It takes each triple as a point and allows a
    /// distance of 1e-4, because scaled floats seldom match exactly.
    /// </summary>
    private static bool Close((float, float, float) a, (float, float, float) b) =>
        Vector3.Distance(new Vector3(a.Item1, a.Item2, a.Item3), new Vector3(b.Item1, b.Item2, b.Item3)) < 1e-4f;

    private static bool IsModelOrEffect(string name) => name == "Model" || name.StartsWith("BadgeVFX_");

    private static Badge Named(string name) => Catalog.Load<Badge>("Badges/" + name)!;
}
