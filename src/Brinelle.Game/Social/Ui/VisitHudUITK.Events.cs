/*
 * Ties the HUD to the social manager's visit events and turns each into calls on the setters.
 * OnVisit puts up a plain visit without further offers, and the random visit handlers then add
 * theirs, so they have to come after it. The competition handlers fill and show the like cluster.
 * OnShown and OnStarted subscribe, and OnHidden unsubscribes.
 */
using Brinelle.Game.Languages;

namespace Brinelle.Game.Social.Ui;

// Following the visits. Each event refines the look that the one before it set.
public sealed partial class VisitHudUITK
{
    /// <summary>
    /// The manager the handlers were added to. Unsubscribe needs this one, as Visits may return
    /// another by then.
    /// </summary>
    private SocialManager? _followed;

    private void Subscribe()
    {
        // Subscribe can run twice for one showing; dropping the old handlers first keeps each
        // event from being handled twice.
        Unsubscribe();
        _followed = Visits;
        _followed?.OnVisit += OnVisit;
        _followed?.OnVisitRandom += OnVisitRandom;
        _followed?.OnVisitRandomShop += OnVisitRandomShop;
        _followed?.OnExitVisit += OnExitVisit;
        _followed?.OnCompetitionVisitStarted += OnCompetitionVisitStarted;
        _followed?.OnCompetitionVisitEnded += OnCompetitionVisitEnded;
    }

    private void Unsubscribe()
    {
        _followed?.OnVisit -= OnVisit;
        _followed?.OnVisitRandom -= OnVisitRandom;
        _followed?.OnVisitRandomShop -= OnVisitRandomShop;
        _followed?.OnExitVisit -= OnExitVisit;
        _followed?.OnCompetitionVisitStarted -= OnCompetitionVisitStarted;
        _followed?.OnCompetitionVisitEnded -= OnCompetitionVisitEnded;
        _followed = null;
    }

    private void OnVisit(FriendData host)
    {
        SetOpen(true);
        SetUserCardVisible(true);
        NameHost(host);
        SetVisitPreviousVisible(false);
        SetVisitRandomVisible(false);
        SetVisitRandomShopVisible(false);
        // A competition visit leaves the cluster alone, so this does not undo
        // OnCompetitionVisitStarted.
        if (Visits is not { IsCompetitionVisit: true })
            SetCompetitionClusterShown(false);
    }

    private void OnVisitRandom(FriendData host) => OfferFurtherVisits(toShops: false);

    private void OnVisitRandomShop(FriendData host)
    {
        OfferFurtherVisits(toShops: true);
        // Without a manager the price reads 0.
        SetVisitRandomShopText("ui_panels_socialpanel_anotherrandomshop", $"{Visits?.GetVisitRandomSellerPrice() ?? 0}");
    }

    private void OnExitVisit()
    {
        SetVisitPreviousVisible(false);
        SetUserCardVisible(false);
        SetCompetitionClusterShown(false);
        SetOpen(false);
    }

    private void OnCompetitionVisitStarted()
    {
        // The fields are set before the cluster is shown, because showing it applies them. This
        // also drops the last entry's pending like and cooldown.
        _compLikeTotal = Visits?.CompetitionVisit?.likeCount ?? 0;
        _compAlreadyLiked = Visits?.CompetitionVisit?.alreadyLiked ?? false;
        _compLikeInFlight = false;
        _compNextEnabled = true;
        _compNextReadyAt = 0f;
        SetCompetitionClusterShown(true);
    }

    private void OnCompetitionVisitEnded() => SetCompetitionClusterShown(false);

    /// <summary>
    /// A missing host or name gives an empty name within the localized text.
    /// </summary>
    private void NameHost(FriendData? host) =>
        SetVisitedUserName(Localization.Text("ui_social_visited_user_aquarium", RichText.Literal(host?.steamName ?? "")));

    private void OfferFurtherVisits(bool toShops)
    {
        // Offers either another tank or another shop, not both; the way back is shown for both but
        // enabled only when there is a visit to return to.
        SetVisitRandomVisible(!toShops);
        SetVisitRandomShopVisible(toShops);
        SetVisitPreviousVisible(true);
        SetVisitPreviousEnabled(Visits is { CanVisitPreviousRandom: true });
    }
}
