using Brinelle.Game.Core;
using Brinelle.Game.Hud;
using Brinelle.Game.Market.Ui;
using Brinelle.Game.Social;

namespace Brinelle.DevTools.Photos;

/// <summary>
/// Photographs the market on a visit to a sample seller: its list, the list at the next visit once the seller has listed
/// one more fish, the question before a purchase, and a purchase while the server does not answer; then a visit and a
/// visit to a competition's entry that it does not answer. The server is someone else's to change and to freeze, so the
/// tool leaves a file in its folder when it is time for each, and goes on once that file is gone.
/// </summary>
public static class MarketPhotos
{
    public const string FreezeSignal = "freeze-the-server";

    /// <summary>Time for the seller to put one more fish in a tank and list it, as a host may while a visit goes on.</summary>
    public const string ListingSignal = "list-a-fish";

    private const string Seller = "101";
    private const float OpeningSeconds = 0.8f;
    private const float WaitingSeconds = 2f;
    private const float PatienceSeconds = 40f;
    private const int Shells = 500;

    /// <summary>A purchase that a frozen server never answers logs its failure.</summary>
    public static string[] ExpectedErrors => ["Timeout", "timed out", "Request timeout", "Connection refused"];

    private static PanelManager Panels => PanelManager.Instance;
    private static GameController Game => GameController.Instance;

    public static IEnumerator Pictures()
    {
        var folder = Tool.OutputFolder("artifacts/shots");
        folder = Directory.CreateDirectory(folder).FullName;
        File.Delete(Path.Combine(folder, FreezeSignal));
        File.Delete(Path.Combine(folder, ListingSignal));
        yield return DialogPhotos.PassTitleAndGreeting(OpeningSeconds);
        Player.Instance.Xp.CurrentValue = Game.levelingManager.GetCumulativeXP(Game.minLevelForOnlineMarket);
        Player.Instance.Shells.CurrentValue = Shells;

        bool? arrived = null;
        SocialManager.Instance.VisitAccountById(Seller, result => arrived = result);
        yield return Wait.Until(() => arrived is not null && !LoadingScreen.Instance.IsShowing);
        yield return Wait.Seconds(WaitingSeconds);
        UITKPanels.Open<MarketPanelUITK>();
        yield return Wait.Until(() => MarketPanelUITK.Instance.Root.Descendants().Any(element => element.Name == "row-root"));
        yield return Shoot(folder, "market-visit");

        yield return ShootNewListing(folder);

        Press("button-action");
        yield return Wait.Until(() => Panels.IsPopupOpen);
        yield return Shoot(folder, "market-question");

        yield return AwaitSignal(folder, FreezeSignal);
        Panels.popupWindowUITK!.Yes();
        yield return Wait.Seconds(WaitingSeconds);
        yield return Shoot(folder, "market-waiting");
        var began = Time.RealNow;
        yield return Wait.Until(() => Panels.IsPopupOpen || Time.RealNow - began > PatienceSeconds);
        Log.Info($"[MarketPhotos] The purchase was given up on after {Time.RealNow - began + WaitingSeconds:0.0} s");
        yield return Shoot(folder, "market-given-up");

        Panels.CloseAllPanels();
        SocialManager.Instance.ExitVisit();
        yield return Wait.Until(() => !LoadingScreen.Instance.IsShowing);
        yield return Wait.Seconds(WaitingSeconds);
        began = Time.RealNow;
        SocialManager.Instance.VisitAccountById(Seller, null);
        yield return Wait.Seconds(WaitingSeconds);
        yield return Shoot(folder, "visit-waiting");
        yield return Wait.Until(() => !LoadingScreen.Instance.IsShowing || Time.RealNow - began > PatienceSeconds);
        Log.Info($"[MarketPhotos] The visit was given up on after {Time.RealNow - began:0.0} s");
        yield return Shoot(folder, "visit-given-up");
        yield return ShootEntryVisit(folder);
    }

    /// <summary>
    /// The market at the next visit, after the seller has listed one more fish, scrolled to show it: a visitor is offered
    /// what the visit loaded.
    /// </summary>
    private static IEnumerator ShootNewListing(string folder)
    {
        var shown = Rows().Select(NameOf).ToHashSet();
        yield return AwaitSignal(folder, ListingSignal);
        UITKPanels.Close<MarketPanelUITK>();
        SocialManager.Instance.ExitVisit();
        yield return Wait.Until(() => !LoadingScreen.Instance.IsShowing);
        yield return Wait.Seconds(WaitingSeconds);
        bool? arrived = null;
        SocialManager.Instance.VisitAccountById(Seller, result => arrived = result);
        yield return Wait.Until(() => arrived is not null && !LoadingScreen.Instance.IsShowing);
        yield return Wait.Seconds(WaitingSeconds);
        var reopened = Time.RealNow;
        UITKPanels.Open<MarketPanelUITK>();
        yield return Wait.Until(() => Rows().Any(row => !shown.Contains(NameOf(row)))
            || Time.RealNow - reopened > WaitingSeconds * 3);
        yield return Wait.Seconds(OpeningSeconds);
        if (Rows().FirstOrDefault(row => !shown.Contains(NameOf(row))) is { } added)
            MarketPanelUITK.Instance.Root.Descendants().OfType<ScrollView>().FirstOrDefault()?.ScrollTo(added);
        else
            Log.Info("[MarketPhotos] The list shows no new listing");
        yield return Shoot(folder, "market-new-listing");
    }

    /// <summary>A visit to an entry of the competition on, while the server is still frozen.</summary>
    private static IEnumerator ShootEntryVisit(string folder)
    {
        Panels.CloseAllPanels();
        yield return Wait.Seconds(WaitingSeconds);
        var began = Time.RealNow;
        SocialManager.Instance.VisitRandomCompetitionEntry(CompetitionManager.Instance.Config?.id, null);
        yield return Wait.Seconds(WaitingSeconds);
        yield return Shoot(folder, "entry-visit-waiting");
        yield return Wait.Until(() => !LoadingScreen.Instance.IsShowing || Time.RealNow - began > PatienceSeconds);
        Log.Info($"[MarketPhotos] The visit to an entry was given up on after {Time.RealNow - began:0.0} s");
        yield return Shoot(folder, "entry-visit-given-up");
    }

    private static IEnumerator AwaitSignal(string folder, string name)
    {
        var signal = Path.Combine(folder, name);
        File.WriteAllText(signal, "");
        yield return Wait.Until(() => !File.Exists(signal));
    }

    private static IEnumerable<Element> Rows() =>
        MarketPanelUITK.Instance.Root.Descendants().Where(element => element.Name == "row-root");

    private static string NameOf(Element row) =>
        row.Descendants().OfType<Label>().FirstOrDefault(label => label.Name == "row-name")?.Text ?? "";

    private static void Press(string name)
    {
        if (MarketPanelUITK.Instance.Root.Descendants().FirstOrDefault(element => element.Name == name) is { } element)
            element.Send(new ClickEvent { Button = PointerButton.Primary });
        else
            Log.Error("[MarketPhotos] The market shows no " + name);
    }

    private static IEnumerator Shoot(string folder, string name)
    {
        yield return Wait.Seconds(OpeningSeconds);
        yield return TankPhotos.Capture(view => Retouch.Save(view, folder, name));
    }
}
