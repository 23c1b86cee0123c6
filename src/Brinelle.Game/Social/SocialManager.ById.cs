using Brinelle.Game.Backend;
using Brinelle.Game.Fishing;

namespace Brinelle.Game.Social;

// Visits to a chosen player.
public sealed partial class SocialManager
{
    /// <summary>Behind the loading screen, which the player may cancel until the host's tanks have come.</summary>
    public void VisitAccountById(string userId, string? displayName, Action<bool>? OnFinish)
    {
        var finished = false;
        Game.HideAquariums();
        SetInventoryVisible(false);
        ShowLoading(BuildVisitingMessage(displayName));
        var wait = VisitWait.Offer(Cancel);
        RequestVisit(userId, onShown: Arrive, onFailed: TurnBack, onOvertaken: () => Finish(false), onAnswered: Answered);

        // A cancelled visit has gone home already, so its answer finds itself overtaken.
        void Answered() => wait.TakeAnswer();

        void Arrive()
        {
            socialPanel?.SetActive(false);
            Finish(true);
        }

        void TurnBack()
        {
            ShowVisitIssue();
            ExitVisit();
            Finish(false);
        }

        // Going home overtakes the request, whose late answer then finds the visit finished.
        void Cancel()
        {
            ExitVisit();
            Finish(false);
        }

        void Finish(bool shown)
        {
            if (finished)
                return;

            finished = true;
            HideLoading();
            OnFinish?.Invoke(shown);
        }
    }

    public void VisitAccountById(string userId, Action<bool>? OnFinish) => VisitAccountById(userId, null, OnFinish);

    [NamedSurface]
    public void VisitAccountById(ulong steamId, Action<bool>? OnFinish) => VisitAccountById($"{steamId}", OnFinish);

    /// <summary>The bare visit: the loading screen and what follows a failure are the caller's.</summary>
    public void VisitById(string userId, Action<bool>? OnLoaded) =>
        RequestVisit(userId, () => OnLoaded?.Invoke(true), () => OnLoaded?.Invoke(false), () => OnLoaded?.Invoke(false));

    [NamedSurface]
    public void VisitById(ulong steamId, Action<bool>? OnLoaded) => VisitById($"{steamId}", OnLoaded);

    public void VisitSteamUser(FriendData friendData, Action<bool>? OnFinish)
    {
        PanelDoor.Instance?.ShowDialog("Not Available", "Visiting via friend list is only available on Steam.");
        OnFinish?.Invoke(false);
    }

    private void RequestVisit(string userId, Action onShown, Action onFailed, Action onOvertaken, Action? onAnswered = null)
    {
        _randomVisitHistory.Clear();
        visitingShop = false;
        var asked = _turns.Ask();
        Infrastructure.Instance.FriendRepository.VisitById(
            userId,
            (aquariums, hostId, hostName, mainAquariumId) =>
            {
                onAnswered?.Invoke();
                if (_turns.WentHomeSince(asked))
                    onOvertaken();
                else if (ProcessVisit(aquariums, hostId, hostName, mainAquariumId))
                    ShowChosenHost(hostName, onShown, onOvertaken);
                else
                    onFailed();
            },
            wanted: () => !_turns.WentHomeSince(asked));
    }

    private void ShowChosenHost(string? name, Action onShown, Action onOvertaken)
    {
        if (!string.IsNullOrEmpty(name))
            UpdateLoadingMessage(name);

        // A trip has set its own buttons already, which lead back to the boat.
        if (SceneController.Instance.OrNull() is { isFishing: false } scenes)
            scenes.VisitDirect();

        ShowHost(
            host =>
            {
                OnVisit?.Invoke(host);
                onShown();
            },
            onOvertaken);
    }
}
