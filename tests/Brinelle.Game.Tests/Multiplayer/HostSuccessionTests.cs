/*
 * Checks the three steps by which a lobby passes to a new host: choosing the heir, recognising the
 * promotion and publishing the new address. Each is a static method of HostSuccession fed with
 * plain values, so no game or server runs.
 */
using Brinelle.Game.Multiplayer;

namespace Brinelle.Game.Tests.Multiplayer;

public sealed class HostSuccessionTests
{
    [Theory]
    [InlineData("me", "me", null)]
    [InlineData("me", "me bo cy", "bo")]
    [InlineData("me", "- me cy", "cy")]
    [InlineData(null, "bo cy", "bo")]
    [InlineData("me", "", null)]
    public void An_owner_on_the_way_out_hands_over_to_the_first_member_who_is_somebody_else(
        string? localId, string members, string? heir)
    {
        // A dash stands for a member with an empty id, which splitting on spaces would lose. Thus
        // "- me cy" becomes an empty id, me and cy, and the heir is cy.
        var ids = members.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(id => id == "-" ? "" : id);

        Assert.Equal(heir, HostSuccession.Heir(ids, localId));
    }

    /// <summary>
    /// The rows also fix the order of the checks: the status comes before missing ids, as Closed
    /// with two nulls is NotPromotion, and the target before the lobby, as bo in L2 is SomeoneElse.
    /// </summary>
    [Theory]
    [InlineData(MemberStatus.Promoted, "L1", "me", "me", PromotionVerdict.Promoted)]
    [InlineData(MemberStatus.Joined, "L1", "me", "me", PromotionVerdict.NotPromotion)]
    [InlineData(MemberStatus.Closed, "L1", null, null, PromotionVerdict.NotPromotion)]
    [InlineData(MemberStatus.Promoted, "L1", null, "me", PromotionVerdict.MissingIds)]
    [InlineData(MemberStatus.Promoted, "L1", "me", null, PromotionVerdict.MissingIds)]
    [InlineData(MemberStatus.Promoted, "L1", "bo", "me", PromotionVerdict.SomeoneElse)]
    [InlineData(MemberStatus.Promoted, "L2", "me", "me", PromotionVerdict.OtherLobby)]
    [InlineData(MemberStatus.Promoted, "L2", "bo", "me", PromotionVerdict.SomeoneElse)]
    public void Only_a_promotion_of_this_player_in_the_current_lobby_makes_it_the_host(
        MemberStatus status, string lobbyId, string? target, string? localId, PromotionVerdict verdict) =>
        Assert.Equal(verdict, HostSuccession.ReadPromotion(new MemberNotice(lobbyId, target, status), "L1", localId));

    [Theory]
    [InlineData("Ada", "host_address=me lobby_name=Ada")]
    [InlineData("", "host_address=me")]
    [InlineData(null, "host_address=me")]
    public void A_new_host_publishes_its_address_and_its_name_when_it_has_one(string? name, string published)
    {
        var attributes = HostSuccession.Publication("me", name);

        // Without a name the attribute is left out altogether, not published empty. The joined
        // text also fixes the order.
        Assert.Equal(published, string.Join(' ', attributes.Select(attribute => $"{attribute.Key}={attribute.Text}")));
    }
}
