/*
 * Swaps the aquarium's scenery, cameras and buttons for the trip's and back, without loading or
 * unloading anything. UnpauseFishing and PauseFishing are the two directions, and both rest on
 * SwitchScenery. Boat visits use them as well as the start and end of a trip, which is why neither
 * touches isFishing. The setters reach both the newer panels and the older canvas objects, and
 * pass over what is missing.
 */
using Brinelle.Game.Backend;
using Brinelle.Game.Core;
using Brinelle.Game.Items.Ui;
using Brinelle.Game.Settings.Ui;
using Brinelle.Game.Sound;

namespace Brinelle.Game.Fishing;

public sealed partial class SceneController
{
    private const string SoundSceneParameter = "fishing_ui";

    /// <summary>Switches the trip on and the aquarium off.</summary>
    public void UnpauseFishing()
    {
        SwitchScenery(toTrip: true);
        Hud?.SetGoFishingLabelKey("ui_tomyaquarium");
        SetAquariumButtonsVisible(false);
        Hud?.SetButtonVisible(HudButton.ReviveAll, false);
        Hud?.SetButtonVisible(HudButton.Inventory, false);
        SetSoundScene("FishingScene");
        fishingUI.OrNull()?.SetActive(true);
        // Comes after the scenery switch, which has just hidden floatingUI, where texts would no
        // longer be seen.
        ShowFloatingTextsIn(fishingUI);
        CloseAllPanels();
    }

    /// <summary>Switches the aquarium on and the trip off: for a visit, and when the trip ends.</summary>
    public void PauseFishing()
    {
        SwitchScenery(toTrip: false);
        SetAquariumButtonsVisible(true);
        SetSoundScene("PauseFishing");

        // A catch card that goes unanswered pays out as it is hidden, and its floating text must outlive the trip.
        ShowFloatingTextsIn(floatingUI);
        fishingUI.OrNull()?.SetActive(false);
        CloseAllPanels();
    }

    public void SetSessionButtonVisible(EscMenuButton entry, SceneObject? olderButton, bool visible)
    {
        UITKPanels.Get<EscMenuUITK>()?.SetButtonVisible(entry, visible);
        olderButton?.SetActive(visible);
    }

    public void SetMainInventoryVisible(bool visible)
    {
        inventoryUI?.SetActive(visible);
        // Suppressed is the reverse of visible, hence the negation.
        UITKPanels.Get<InventoryPanelUITK>()?.SetSuppressed(!visible);
    }

    private static void SetAquariumButtonsVisible(bool visible)
    {
        Hud?.SetButtonVisible(HudButton.Fishlist, visible);
        // Stays on in both directions; the other buttons here follow the switch.
        Hud?.SetButtonVisible(HudButton.Fishdex, true);
        // Needs a connection as well: back in the aquarium but offline, the market stays hidden.
        // The connection is read at the moment of the call.
        Hud?.SetButtonVisible(HudButton.Market, visible && ServerAuthManager.IsOnline);
        Hud?.SetButtonVisible(HudButton.Decorate, visible);
        Hud?.SetButtonVisible(HudButton.Tanks, visible);
    }

    private static void SetSoundScene(string label) =>
        AudioManager.Instance.OrNull()?.SetEventGlobalParameterLabel(SoundSceneParameter, label);

    private static void ShowFloatingTextsIn(SceneObject? container)
    {
        // Without a container the generator keeps the one it has.
        if (container.Exists())
            FloatingTextGenerator.Instance.OrNull()?.uiContainer = container;
    }

    private static void CloseAllPanels() => PanelDoor.Instance?.CloseAllPanels();

    /// <summary>
    /// One flag drives both sides, so trip and aquarium are not shown together: true turns the
    /// trip's object on and the aquarium's camera, root and inventory off. The random visit button
    /// goes with the trip.
    /// </summary>
    private void SwitchScenery(bool toTrip)
    {
        fishingSceneObject.OrNull()?.SetActive(toTrip);
        mainSceneCamera?.SetActive(!toTrip);
        floatingUI?.SetActive(!toTrip);
        mainSceneRoot?.SetActive(!toTrip);
        SetMainInventoryVisible(!toTrip);
        dirtSystem?.SetActive(!toTrip);
        reactionsParent?.SetActive(!toTrip);
        SetVisitRandomVisible(toTrip);
    }

    private void SetSocialVisible(bool visible)
    {
        SetSocialUIVisible(visible);
        Hud?.SetButtonVisible(HudButton.Social, visible);
        // Also false when there is no HUD at all; the canvas button is touched only if a HUD
        // exists and leaves such buttons to the canvas.
        if (Hud is { UitkHudOwnsChrome: false })
            socialButton?.SetActive(visible);
    }

    private void BindGoFishingButton(Action action)
    {
        if (goFishingButton is null)
            return;

        // The button holds one action at a time. If the old one stayed, a click during a trip
        // would both open the fishing panel and end the trip.
        goFishingButton.Clicked.ClearListeners();
        goFishingButton.Clicked += action;
    }
}
