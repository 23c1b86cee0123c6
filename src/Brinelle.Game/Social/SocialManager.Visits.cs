using Brinelle.Game.Aquariums;
using Brinelle.Game.Aquariums.Ui;
using Brinelle.Game.Backend;
using Brinelle.Game.Fishing;
using Brinelle.Game.Items;
using Brinelle.Game.Items.Ui;
using Brinelle.Game.Languages;
using Brinelle.Game.Social.Ui;

namespace Brinelle.Game.Social;

// What every visit shares: adopting the server's reply, putting the host's tank on show, and going home.
public sealed partial class SocialManager
{
    private const float LoadingFadeSeconds = 0.5f;

    private readonly VisitTurns _turns = new();

    private static AquariumListPanelUITK? TankList => AquariumListPanelUITK.Lists.Open.aquariumListUITK.OrNull();

    /// <summary>Brings the player's main aquarium back, also when no visit is on.</summary>
    public void ExitVisit()
    {
        ShowLoading(Localization.Text("ui_backtoaquarium"));
        var turn = _turns.GoHome();
        var wasCompetition = IsCompetitionVisit;
        _randomVisitHistory.Clear();
        ClearCompetitionVisit();
        HideAquariums();
        visitedUserAquariums.Clear();
        SetInventoryVisible(true);
        visitedUser = null;
        visitedUserMainAquarium = null;
        goBackButton?.SetActive(false);
        socialPanel?.SetActive(false);

        if (TankList is { } tanks)
            tanks.RenderAllAquariums(() => ArriveHome(turn, wasCompetition));
        else
            ArriveHome(turn, wasCompetition);
    }

    private static string BuildVisitingMessage(string? displayName) => VisitingMessage.Of(displayName, Localization.Text);

    private static void UpdateLoadingMessage(string? userName) =>
        LoadingScreen.Instance.SetMessage(VisitingMessage.OfRandom(userName, Localization.Text));

    private static void ShowLoading(string message)
    {
        LoadingScreen.Instance.ShowLoadingScreen();
        LoadingScreen.Instance.SetMessage(message);
    }

    private static void HideLoading() => LoadingScreen.Instance.HideLoadingScreen(0f, LoadingFadeSeconds);

    /// <summary>Asked inside the backend's failure, where a server that is away can be told from a missing tank.</summary>
    private static void ShowVisitIssue(Action? onDismiss = null)
    {
        var (title, content) = BackendApi.IsServerAway
            ? ("ui_oops", BackendApi.UnreachableKey)
            : ("ui_onlinevisitinguserissue_title", "ui_onlinevisitinguserissue_content");
        PanelDoor.Instance?.ShowDialog(Localization.Text(title), Localization.Text(content), onDismiss);
    }

    private static void SetInventoryVisible(bool visible)
    {
        if (visible)
            Inventory.Instance.Show();
        else
            Inventory.Instance.Hide();

        if (UITKPanels.Get<InventoryPanelUITK>() is not { } panel)
            return;

        if (!visible)
            panel.Hide();
        panel.SetSuppressed(!visible);
    }

    /// <summary>Makes a reply the visit in progress. False, with nothing changed, when it holds no public aquarium.</summary>
    private bool ProcessVisit(List<AquariumData>? aquariums, string? userId, string? userName, string? mainAquariumId)
    {
        var unknownName = () => Localization.Text("ui_playernameunknown");
        if (VisitedHost.Of(aquariums, userId, userName, mainAquariumId, unknownName) is not { } host)
            return false;

        ClearCompetitionVisit();
        (visitedUser, visitedUserAquariums, visitedUserMainAquarium) = (host.User, host.Aquariums, host.MainAquarium);
        return true;
    }

    /// <summary>The common end of random, previous and competition visits, which come with the loading screen up.</summary>
    private void RenderVisit(Action<FriendData> onRendered, bool direct, Action? onOvertaken = null)
    {
        if (direct)
            SceneController.Instance.OrNull()?.VisitDirect();
        else
            SceneController.Instance.OrNull()?.VisitRandom();

        SetInventoryVisible(false);
        ShowHost(
            host =>
            {
                onRendered(host);
                socialPanel?.SetActive(false);
                HideLoading();
            },
            () =>
            {
                HideLoading();
                onOvertaken?.Invoke();
            });
    }

    /// <summary>Pictures all the host's tanks and builds the main one, unless an exit or another visit overtakes that.</summary>
    private void ShowHost(Action<FriendData> onShown, Action onOvertaken)
    {
        var turn = _turns.ChangeHost();
        Game.HideAquariums();
        goBackButton?.SetActive(true);
        if (TankList is { } tanks)
            tanks.RenderAllVisitedAquariums(visitedUserAquariums, BuildMainAquarium);
        else
            BuildMainAquarium();

        void BuildMainAquarium() => IfStillDue(() => SelectAquarium(null, false, () => IfStillDue(() => onShown(visitedUser!))));

        void IfStillDue(Action step) => (_turns.IsLatest(turn) ? step : onOvertaken)();
    }

    private void ArriveHome(int turn, bool fromCompetition)
    {
        HideLoading();
        if (!_turns.IsLatest(turn))
            return;

        Game.SelectAquarium();
        OnExitVisit?.Invoke();
        if (!fromCompetition)
            return;

        OnCompetitionVisitEnded?.Invoke();
        UITKPanels.Open<CompetitionPanelUITK>();
    }
}
