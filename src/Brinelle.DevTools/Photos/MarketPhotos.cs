using Brinelle.Game.Core;
using Brinelle.Game.Hud;
using Brinelle.Game.Market.Ui;
using Brinelle.Game.Social;

namespace Brinelle.DevTools.Photos;

/// <summary>
/// Photographs the market on a visit to a sample seller: its list, the question before a purchase, and a purchase while
/// the server does not answer; then a visit that it does not answer. The server is someone else's to freeze, so the tool
/// leaves a file in its folder when it is time, and goes on once that file is gone.
/// </summary>
public static class MarketPhotos
{
    public const string FreezeSignal = "freeze-the-server";

    private const string Seller = "101";
    private const float OpeningSeconds = 0.8f;
    private const float WaitingSeconds = 2f;
    private const float PatienceSeconds = 40f;
    private const int Shells = 500;

    /// <summary>A purchase that a frozen server never answers logs its failure.</summary>
    public static string[] ExpectedErrors => ["Timeout", "timed out", "Connection refused"];

    private static PanelManager Panels => PanelManager.Instance;
    private static GameController Game => GameController.Instance;

    public static IEnumerator Pictures()
    {
        var folder = Tool.OutputFolder("artifacts/shots");
        var signal = Path.Combine(Directory.CreateDirectory(folder).FullName, FreezeSignal);
        File.Delete(signal);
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

        Press("button-action");
        yield return Wait.Until(() => Panels.IsPopupOpen);
        yield return Shoot(folder, "market-question");

        File.WriteAllText(signal, "");
        yield return Wait.Until(() => !File.Exists(signal));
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
    }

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
