/*
 * Walks the game through its failure dialogs in a fixed order and photographs each. The first
 * picture and the hosted trip need a running server; the signal file then asks for it to be
 * stopped, and the later pictures rely on its absence. Each step opens one dialog, and Shoot waits
 * for it, saves the picture and closes it before the next step begins.
 */
using Brinelle.Engine.Networking;
using Brinelle.Game.Core;
using Brinelle.Game.Creatures;
using Brinelle.Game.Creatures.Ui;
using Brinelle.Game.Fishing;
using Brinelle.Game.Hud;
using Brinelle.Game.Languages;
using Brinelle.Game.Market;
using Brinelle.Game.Multiplayer;
using Brinelle.Game.Shopping;
using static Brinelle.Game.Backend.JsonToDataConverter;

namespace Brinelle.DevTools.Photos;

/// <summary>
/// Photographs what a player is told when the server goes: on a trip, and when joining, buying and listing fail. The
/// server is someone else's to stop, so the tool leaves a file in its folder when it is time.
/// </summary>
public static class AwayPhotos
{
    public const string StopSignal = "stop-the-server";

    private const float OpeningSeconds = 0.8f;
    private const float SailingSeconds = 3f;
    private const string NoSuchCode = "123456";

    /// <summary>A game whose server has gone logs each request that it could not make.</summary>
    public static string[] ExpectedErrors => ["Connection refused", "EOS not available", "JoinLobby failed", "Publish failed"];

    private static PanelManager Panels => PanelManager.Instance;
    private static GameController Game => GameController.Instance;

    public static IEnumerator Pictures()
    {
        var folder = Tool.OutputFolder("artifacts/shots");
        var signal = Path.Combine(Directory.CreateDirectory(folder).FullName, StopSignal);
        // A signal left by an earlier run would have the server stopped before the trip has begun.
        File.Delete(signal);
        yield return DialogPhotos.PassTitleAndGreeting(OpeningSeconds);
        var language = Tool.Option("language", "English");
        Localization.Instance.SwitchLanguage(Enum.Parse<Localization.Language>(language));
        // File names carry the language, as in "away-English-shop", so runs in several languages
        // can share a folder.
        var name = $"away-{language}-";
        var (own, species) = AddOwnFish();

        // The server still runs here, so this picture shows the answer to a wrong code; the same
        // call after the stop gives the "join" picture.
        LobbyServiceLocator.Current.JoinByCode(NoSuchCode);
        yield return Shoot(folder, name + "nosuchtrip");

        LobbyServiceLocator.Current.HostLobby();
        // The trip has to be under way, with a local player and no loading screen, before the
        // server may go.
        yield return Wait.Until(() => Session.Current?.Client.LocalPlayer is not null && !LoadingScreen.Instance.IsShowing);
        yield return Wait.Seconds(SailingSeconds);
        File.WriteAllText(signal, "");
        // The game has to leave the trip by itself, which shows that it has noticed the loss.
        yield return Wait.Until(() => !SceneController.Instance.isFishing);
        yield return Shoot(folder, name + "tripover");

        LobbyServiceLocator.Current.JoinByCode(NoSuchCode);
        yield return Shoot(folder, name + "join");

        BuyFromShop();
        yield return Shoot(folder, name + "shop");

        var rarity = Localization.Text(FishTexts.RarityKeys[(int)species.rarity]);
        // Publishing first asks for a price; only confirming it leads on to the failure to be
        // photographed, so the callbacks have nothing to do.
        MarketPublishing.Publish(own, species, rarity, _ => { }, () => { });
        yield return Wait.Until(() => Panels.IsUITKPricePopupOpen);
        yield return Wait.Seconds(OpeningSeconds);
        Panels.pricePopupWindowUITK!.Confirm();
        yield return Shoot(folder, name + "publish");

        BuyFromMarket();
        yield return Wait.Until(() => Panels.IsPopupOpen);
        yield return Wait.Seconds(OpeningSeconds);
        // The first popup only asks whether to buy; Yes starts the purchase that fails.
        Panels.popupWindowUITK!.Yes();
        yield return Shoot(folder, name + "buy");
        File.Delete(signal);
    }

    private static (FishData Fish, FishType Species) AddOwnFish()
    {
        var fish = ShowTank.GrownFish(Game, "Clownfish");
        Game.AddFishToAquarium(Game.selectedAquarium!.data.id, fish);
        return (fish, Game.fishTypes.Values.First(type => type.AssetName == "Clownfish"));
    }

    /// <summary>Waits for the dialog and for the screens that may cover it, and closes it after the picture.</summary>
    private static IEnumerator Shoot(string folder, string name)
    {
        yield return Wait.Until(() => Panels.IsPopupOpen && !LoadingScreen.Instance.IsShowing);
        yield return Wait.Seconds(OpeningSeconds);
        yield return TankPhotos.Capture(view => Retouch.Save(view, folder, name));
        // A dialog left open would satisfy the next wait at once, and the wrong dialog would be
        // photographed.
        Panels.HandleBackButton();
        yield return Wait.Seconds(OpeningSeconds);
    }

    private static void BuyFromShop()
    {
        var offer = Shop.Instance.shopSections.SelectMany(section => section.itemPool)
            .First(item => item.currency == Currency.SHELLS && !ShopPurchase.IsOwned(item));
        // The player gets exactly the price, so the purchase can't fail for want of shells.
        Player.Instance.Shells.CurrentValue = offer.GetPrice();
        ShopPurchase.TryBuy(offer, section: null);
    }

    private static void BuyFromMarket()
    {
        var listed = ShowTank.GrownFish(Game, "Angelfish");
        const int Price = 12;
        Player.Instance.Shells.CurrentValue = Price;
        new MarketPurchase(listed, new PublicationDTO { id = "away", salePrice = Price }, null).Begin();
    }
}
