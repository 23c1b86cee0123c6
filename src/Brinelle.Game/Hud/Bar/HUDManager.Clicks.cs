/*
 * Maps each button of the bar to an action and an opening sound. OnUITKButtonClicked looks up the
 * action with ActionOf, runs it and then plays the sound from SoundPathOf; a button missing from
 * either table simply skips that half. Most windows open through OpenAlone, which closes the
 * others first, while market, fishing, inventory and revival have their own rules. Buttons with a
 * notification clear it before their window opens.
 */
using Brinelle.Game.Aquariums.Ui;
using Brinelle.Game.Backend;
using Brinelle.Game.Core;
using Brinelle.Game.Creatures.Ui;
using Brinelle.Game.Decorating.Ui;
using Brinelle.Game.Discovery.Ui;
using Brinelle.Game.Goals.Ui;
using Brinelle.Game.Items.Ui;
using Brinelle.Game.Languages;
using Brinelle.Game.Market;
using Brinelle.Game.Market.Ui;
using Brinelle.Game.Shopping.Ui;
using Brinelle.Game.Social;
using Brinelle.Game.Sound;

namespace Brinelle.Game.Hud;

// What each of the bar's buttons does. The older HUD's buttons are wired in their scene.
public sealed partial class HUDManager
{
    private static PanelManager Panels => PanelManager.Instance;

    public void OnUITKButtonClicked(HudButton id)
    {
        ActionOf(id)?.Invoke();
        PlaySoundOf(id);
    }

    /// <summary>
    /// Can be called by itself, for the sound without the action. A button with no path, or a
    /// missing audio manager, stays silent.
    /// </summary>
    public void PlaySoundOf(HudButton id)
    {
        if (SoundPathOf(id) is { } path)
            AudioManager.Instance.OrNull()?.PlayOneShot(new SoundEvent(path));
    }

    public void ReviveAllFish()
    {
        // The click is heard even when no tank is selected and no dialog follows.
        AudioManager.Play(sounds => sounds.fish.reviveAllClick);
        if (Game.selectedAquarium is not { } tank)
            return;

        // The price is worked out from the tank's dead fish at the click, for display in the
        // question; nothing is revived until ReviveAllIfConfirmed gets a yes.
        var price = Game.GetRessurectionListPrice(tank.deadFish).ToString(CultureInfo.CurrentCulture);
        Panels.ShowConfirmDialog(
            Localization.Text("ui_reviveallfish_title"),
            Localization.Text("ui_reviveallfish_content", $"{tank.deadFish.Count}", price),
            ReviveAllIfConfirmed);
    }

    private static void ReviveAllIfConfirmed(bool confirmed)
    {
        // The selected tank is looked up again on the answer, so a yes does nothing if none is
        // selected by then.
        if (confirmed && Game.selectedAquarium is { } tank)
            Game.TryReviveAll(tank);
    }

    /// <summary>
    /// Revival and inventory are left to null because their actions play a sound themselves; a path
    /// here would be heard on top of it.
    /// </summary>
    private static string? SoundPathOf(HudButton id) => id switch
    {
        HudButton.Report => "event:/SFX/Menus/Shared/_report_open",
        HudButton.Market => "event:/SFX/Menus/Market/_open",
        HudButton.Shop or HudButton.Event => "event:/SFX/Menus/Shop/_open",
        HudButton.Decorate => "event:/SFX/Menus/Decorate/_open",
        HudButton.Tanks => "event:/SFX/Menus/Tanks/_open",
        HudButton.Fishdex => "event:/SFX/Menus/Fishdex/_open",
        HudButton.Fishlist => "event:/SFX/Menus/Fishlist/_open",
        HudButton.Quests => "event:/SFX/Menus/Quests/_open",
        HudButton.Menu => "event:/SFX/Menus/Settings/_open",
        HudButton.Social => "event:/SFX/Menus/Social/_open",
        _ => null,
    };

    private static void OpenAlone<T>() where T : UitkPanel
    {
        // Closing must come first, or the window just opened could be closed with the rest.
        Panels.CloseAllPanels();
        UITKPanels.Open<T>();
    }

    private static void OpenMarket()
    {
        Panels.CloseButton();
        // The older list is shown only when the newer panel is gone and the list exists; in every
        // other case the newer panel opens.
        if (MarketPanelUITK.Instance.IsGone() && MarketList.Instance.Exists())
            MarketList.Instance.Show();
        else
            UITKPanels.Open<MarketPanelUITK>();

        // Runs whichever of the two was opened, and is skipped if there is no list.
        MarketList.Instance.OrNull()?.LoadNotifications();
    }

    private static void ToggleFishing()
    {
        if (Trips is not { } trips)
            return;

        // Stopping is tested before the ban, so a banned player can still end a running trip but
        // not open the panel for a new one.
        if (trips.isFishing)
            trips.StopFishing();
        else if (PlayerModeration.IsBanned)
            PanelManager.ShowBannedMessage();
        else
            trips.OpenFishingPanel();
    }

    private static void ToggleInventory()
    {
        // Toggle is used only on a panel whose owner is active; a missing or inactive one is
        // opened through UITKPanels. The sound is the same either way, also when toggling closes
        // it.
        if (UITKPanels.Get<InventoryPanelUITK>() is { Owner.IsActiveSelf: true } panel)
            panel.Toggle();
        else
            UITKPanels.Open<InventoryPanelUITK>();

        AudioManager.Play(sounds => sounds.toolbar.expand);
    }

    /// <summary>
    /// Returns the action without running it, and null for an unlisted button. Adding a button
    /// takes an entry here and, unless its action makes its own sound, one in SoundPathOf.
    /// </summary>
    private Action? ActionOf(HudButton id) => id switch
    {
        HudButton.Report => ReportButton.ShowReportDialog,
        HudButton.Market => OpenMarket,
        HudButton.Shop => OpenShop,
        HudButton.Decorate => StartDecorating,
        HudButton.Tanks => OpenAlone<AquariumListPanelUITK>,
        HudButton.Fishdex => OpenFishdex,
        HudButton.Fishlist => OpenAlone<FishListPanelUITK>,
        HudButton.Quests => OpenQuests,
        HudButton.GoFishing => ToggleFishing,
        HudButton.Menu => () => Panels.ShowMenu(onlyClosePanels: false),
        HudButton.ReviveAll => ReviveAllFish,
        HudButton.Inventory => ToggleInventory,
        HudButton.Event => OpenAlone<SpecialEventPanelUITK>,
        HudButton.Social => Panels.ToggleSocial,
        _ => null,
    };

    private void OpenShop()
    {
        ClearShopRefreshNotification();
        OpenAlone<ShopPanelUITK>();
    }

    private void StartDecorating()
    {
        OpenAlone<DecorationsPanelUITK>();
        Panels.TriggerOnEnterDecoration();
        // Decorating is the one action here that also hides the HUD, so the bar's own buttons
        // can't bring it back; whatever ends decorating has to.
        SetHudVisible(false);
    }

    private void OpenFishdex()
    {
        SetFishdexNotification(false);
        OpenAlone<FishDexPanelUITK>();
    }

    private void OpenQuests()
    {
        SetQuestNotification(false);
        OpenAlone<QuestPanelUITK>();
    }
}
