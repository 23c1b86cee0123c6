/*
 * Wires the card's action buttons and decides which of them a fish gets. BindActions attaches the
 * handlers when the card is shown; after that, UpdateFishUI calls ShowOwnedActions at home or
 * ShowVisitingActions elsewhere on each refresh. Both set the shared buttons explicitly, since the
 * same elements serve one fish after another. The sale price is rounded once in ShowSale and kept,
 * so that the sell click passes on the very number on the card.
 */
using Brinelle.Game.Breeding;
using Brinelle.Game.Core;
using Brinelle.Game.Goals;
using Brinelle.Game.Languages;
using Brinelle.Game.Market;
using Brinelle.Game.Market.Ui;
using Brinelle.Game.Sound;

using static Brinelle.Game.Creatures.Ui.FishTexts;

namespace Brinelle.Game.Creatures.Ui;

// The buttons: the keeper's at home, and a buyer's on a visit.
public partial class FishInfoPanelUITK
{
    private const string PricedClass = "is-priced";
    private const string HotClass = "is-hot";
    private const string LockedClass = "is-locked";
    private const string ReleaseCardClass = "has-release";
    private const string ReviveCardClass = "has-revive";
    private const string ReleaseEventPath = "SpecialEvents/MarineConservation/MarineEvent";

    /// <summary>
    /// Shown at home and hidden on a visit as one group. Release, revive, the breeding cooldown and
    /// the market button follow rules of their own and are set apart from these.
    /// </summary>
    private static readonly string[] KeeperControls =
        ["fish-info-breed", "fish-info-sell", "fish-info-sale-price", "fish-info-rename", "fish-info-lock"];

    /// <summary>
    /// Loaded at the first check that finds an event running, then shared by all cards.
    /// </summary>
    private static SpecialEventScriptableObject? _releaseEventAsset;

    private readonly TextTooltip _sellTooltip = new();

    /// <summary>What the card says the fish fetches, which the question offers and the sale pays.</summary>
    private int _shownSalePrice;

    [Authored] private FishInfoPanel? _actions;
    [Authored] private RenameFish? _renameFish;
    [Authored] private string _keySellPrice = KeySellPrice;
    [Authored] private string _keyReviveTitle = "ui_fishinfopanel_revivefish_title";
    [Authored] private string _keyReviveContent = "ui_fishinfopanel_revivefish_content";
    [Authored] private string _keySellLocked = KeySellLocked;
    [Authored] private string _keySellBreeding = KeySellBreeding;
    [Authored] private string _keySellOnline = KeySellOnline;

    private static bool IsReleaseEventRunning =>
        SpecialEventProgressManager.Instance.OrNull()?.currentEvent is { } running
        && running == (_releaseEventAsset ??= Catalog.Load<SpecialEventScriptableObject>(ReleaseEventPath));

    /// <summary>
    /// A null fish fails the pattern. A grown ratio of 0.99 is still too young, and a locked fish
    /// or one published on the market is held back too.
    /// </summary>
    private static bool MayRelease(Fish fish) =>
        fish is { IsAlive: true, GrownRatio: >= 1f, fishType.isSpecial: false, FishData.isLocalSaleLocked: false }
        && !FishMarketRepository.IsFishPublished(fish.FishData);

    /// <summary>
    /// A missing player counts as level 0, so the market then opens only if the required level is 0
    /// or less.
    /// </summary>
    private static bool MayUseMarket() =>
        GameController.Instance.OrNull() is { } game
        && (Player.Instance.Exists() ? game.levelingManager.CurrentLevel : 0) >= game.minLevelForOnlineMarket;

    private void BindActions()
    {
        BindButton("fish-info-rename", () => _renameFish?.ShowRenamePanel());
        BindButton("fish-info-lock", ToggleSaleLock);
        // The price is read at the click and not at binding, so later refreshes count. The tooltip
        // object is attached once, and only its text changes afterwards.
        BindButton("fish-info-sell", () => _actions?.SellFish(_shownSalePrice)).UserData = _sellTooltip;
        BindButton("fish-info-release", () => _actions?.ReleaseFish());
        BindButton("fish-info-online-buy", BuyOnMarket);
        HighlightMatesOver(BindButton("fish-info-revive", AskToRevive));
    }

    private void ShowOwnedActions(Fish fish)
    {
        SetShown("fish-info-online-buy", false);
        ShowKeeperControls(true);
        Find("fish-info-lock").SetClass(LockedClass, fish.FishData.isLocalSaleLocked);
        // During the event a living fish that may not be released still shows the button, but
        // disabled and without a reward, because the reward is null.
        ShowRelease(IsReleaseEventRunning && fish.IsAlive, MayRelease(fish) ? fish.CurrentReleasePrice : null);
        ShowRevive(!fish.IsAlive);
        ShowSale(fish);
        ShowBreeding(fish);
        // Warns only if a fish is already chosen for breeding and its species differs from this
        // one.
        SetBreedingWarning(BreedingManager.Instance.OrNull()?.selectedFish is { } mate && mate.fishType != fish.fishType);
    }

    private void ShowVisitingActions(Fish fish)
    {
        ShowKeeperControls(false);
        // The sell button is hidden here, and the reason left from an owned fish is cleared with
        // it.
        _sellTooltip.Text = "";
        ShowRevive(false);
        SetShown("fish-info-breed-cooldown", false);
        SetBreedingWarning(false);
        ShowRelease(IsReleaseEventRunning, reward: null);

        // Null means no price was found, or there is no market panel: the buy button is then
        // hidden and its price label emptied.
        var price = UITKPanels.Get<MarketPanelUITK>()?.GetFishPrice(fish.FishData);
        SetShown("fish-info-online-buy", price is not null);
        ShowPrice("fish-info-online-buy", price is { } shells ? "<sprite=3>" + shells.FormatNumber() : "");
        Find("fish-info-online-buy").Enabled = MayUseMarket();
    }

    private void ShowKeeperControls(bool shown)
    {
        foreach (var name in KeeperControls)
            SetShown(name, shown);
    }

    private void ShowSale(Fish fish)
    {
        // The reason doubles as the rule: an empty text means that nothing blocks the sale, so the
        // button is enabled exactly when there is nothing to explain.
        _sellTooltip.Text = SellBlockedReason(FishListItem.Of(fish), _keySellLocked, _keySellBreeding, _keySellOnline);
        Find("fish-info-sell").Enabled = _sellTooltip.Text.Length == 0;
        Find("fish-info-sale-price").SetClass(HotClass, GameController.Instance.GetHotFish() == fish.fishType);
        // A price of 12.6 is shown as 13, and 13 is also what SellFish receives.
        _shownSalePrice = Maths.RoundToInt(fish.CurrentShopSalePrice);
        SetFitted("fish-info-sale-price", Localized(_keySellPrice) + " <sprite=2>" + _shownSalePrice.FormatNumber(), IncomeFit);
    }

    /// <summary>Without a reward the button is disabled.</summary>
    private void ShowRelease(bool shown, float? reward)
    {
        SetShown("fish-info-release", shown);
        Find("fish-info-frame").SetClass(ReleaseCardClass, shown);
        // Only null disables the button; a reward of 0 keeps it enabled and shows 0.
        Find("fish-info-release").Enabled = reward is not null;
        ShowPrice("fish-info-release", reward is { } amount ? "<sprite=6>" + Maths.RoundToInt(amount).FormatNumber() : "");
    }

    private void ShowRevive(bool shown)
    {
        SetShown("fish-info-revive", shown);
        Find("fish-info-frame").SetClass(ReviveCardClass, shown);
    }

    private void ShowPrice(string button, string price)
    {
        // Relies on the layout's naming: the label for "fish-info-release" must be called
        // "fish-info-release-price".
        Find<Label>(button + "-price").Text = price;
        Find(button).SetClass(PricedClass, price.Length > 0);
    }

    private void ToggleSaleLock()
    {
        if (_fish.IsGone())
            return;

        FishActions.ToggleLock(_fish.FishData);
        // The lock also decides whether the fish may be released, so the whole card is refreshed
        // and not just the lock button.
        Rebind();
    }

    private void AskToRevive()
    {
        if (_fish.IsGone() || GameController.Instance.IsGone() || PanelDoor.Instance is null)
            return;

        // Held in a local, so that the answer revives the fish that was asked about, even if the
        // card has moved on to another.
        var fish = FishListItem.Of(_fish);
        AudioManager.Play(sounds => sounds.fish.reviveClick);
        PanelDoor.Instance?.ShowConfirmDialog(
            Localized(_keyReviveTitle), Localized(_keyReviveContent, FishTexts.Name(fish), $"{fish.RevivePrice}"), Revive);

        void Revive(bool confirmed)
        {
            // A declined question or a failed try ends here, without the reselection and the
            // sound.
            if (!confirmed || !FishActions.TryRevive(fish, forfeitIncome: false))
                return;

            // Selecting it again refreshes the card and the overlay above the fish.
            SelectionManager.Instance.SelectSceneObject(SelectionManager.Instance.SelectedSceneObject, forced: true);
            AudioManager.Play(sounds => sounds.fish.revive);
        }
    }

    private void BuyOnMarket()
    {
        if (_fish.IsGone() || UITKPanels.Get<MarketPanelUITK>() is not { } market)
            return;

        var button = Find("fish-info-online-buy");
        // Disabled before the request goes out, so that a quick second click does not start
        // another purchase. Failure enables it again for a new try; success hides the card.
        button.Enabled = false;
        market.BuyFish(_fish.FishData, bought =>
        {
            if (bought)
                Hide();
            else
                button.Enabled = true;
        });
    }
}
