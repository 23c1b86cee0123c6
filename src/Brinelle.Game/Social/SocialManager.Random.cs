using Brinelle.Game.Aquariums;
using Brinelle.Game.Backend;
using Brinelle.Game.Languages;

namespace Brinelle.Game.Social;

// Visits to a random player or seller, and stepping back through them.
public sealed partial class SocialManager
{
    /// <summary>The visits that a later random visit replaced, the oldest first.</summary>
    private readonly List<VisitSnapshot> _randomVisitHistory = [];

    public bool visitingShop { get; private set; }

    public bool CanVisitPreviousRandom => _randomVisitHistory.Count > 0;

    /// <summary>With <paramref name="retry"/>, a failure is tried once more before the player hears of it.</summary>
    public void ShowRandomAquariums(bool retry) => VisitAtRandom(shop: false, retry);

    public void ShowRandomShop(bool retry) => VisitAtRandom(shop: true, retry);

    public void TryVisitRandomSeller() => ShowRandomShop(retry: false);

    /// <summary>Rebuilds the visit before this one from its records; nothing is fetched again.</summary>
    public void VisitPrevious()
    {
        if (_randomVisitHistory is not [.., var previous])
            return;

        LoadingScreen.Instance.ShowLoadingScreen();
        _randomVisitHistory.RemoveAt(_randomVisitHistory.Count - 1);
        (visitedUser, visitedUserAquariums, visitedUserMainAquarium, visitingShop) = previous;
        UpdateLoadingMessage(previous.user.steamName);
        RenderVisit(AnnounceRandomVisit, direct: false);
    }

    /// <summary>Asked inside the backend's failure: a server that did not answer is not asked a second time.</summary>
    private static void HandleVisitError(bool retry, Action<bool> tryAgain)
    {
        HideLoading();
        if (retry && !BackendApi.IsServerAway)
            tryAgain(false);
        else
            ShowVisitIssue();
    }

    /// <summary>Behind the loading screen, which the player may cancel until a host has been found.</summary>
    private void VisitAtRandom(bool shop, bool retry)
    {
        ShowLoading(Localization.Text(shop ? "ui_steamuser_visitingrandomshop" : "ui_steamuser_visitingrandom"));
        var asked = _turns.Ask();
        var wait = VisitWait.Offer(HideLoading);
        if (shop)
            Infrastructure.Instance.FriendRepository.LoadRandomShop(Arrive, Fail);
        else
            Infrastructure.Instance.FriendRepository.LoadRandomAquariums(Arrive, Fail);

        void Arrive(List<AquariumData>? aquariums, string? userId, string? userName, string? mainAquariumId)
        {
            if (!wait.TakeAnswer())
                return;

            UpdateLoadingMessage(userName);
            var replaced = CaptureCurrentVisit();
            if (_turns.WentHomeSince(asked) || !ProcessVisit(aquariums, userId, userName, mainAquariumId))
            {
                Fail();
                return;
            }

            if (replaced is { } snapshot)
                _randomVisitHistory.Add(snapshot);
            visitingShop = shop;
            RenderVisit(AnnounceRandomVisit, direct: false);
        }

        void Fail()
        {
            if (!wait.TakeAnswer())
                return;

            if (!_turns.WentHomeSince(asked))
                HandleVisitError(retry, shop ? ShowRandomShop : ShowRandomAquariums);
            else
                HideLoading();
        }
    }

    private VisitSnapshot? CaptureCurrentVisit() => visitedUser is { } host
        ? new VisitSnapshot(host, [.. visitedUserAquariums], visitedUserMainAquarium, visitingShop)
        : null;

    private void AnnounceRandomVisit(FriendData host)
    {
        OnVisit?.Invoke(host);
        OnVisitRandom?.Invoke(host);
        if (visitingShop)
            OnVisitRandomShop?.Invoke(host);
    }

    /// <summary>One past visit.</summary>
    private readonly record struct VisitSnapshot(FriendData user, List<AquariumData> aquariums, string? mainAquarium, bool shop);
}
