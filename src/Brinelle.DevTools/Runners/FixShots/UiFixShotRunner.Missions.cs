/*
 * Photographs the tutorial layer's list of side missions, first alone, then in decorating mode and
 * beside one window after another. ShootMissions fills the list once, before the first shot, and
 * the rest of the run relies on it staying up until HideAll at the end. ShootMissionsBeside clears
 * the screen, opens one window and shoots, so each shot shows a single window next to the list.
 */
using Brinelle.Game.Aquariums.Ui;
using Brinelle.Game.Creatures.Ui;
using Brinelle.Game.Discovery.Ui;
using Brinelle.Game.Goals;
using Brinelle.Game.Goals.Ui;
using Brinelle.Game.Hud;
using Brinelle.Game.Items.Ui;
using Brinelle.Game.Shopping.Ui;

namespace Brinelle.DevTools.Runners;

// The tutorial's list of side missions beside each window that a player opens while it is up.
public sealed partial class UiFixShotRunner
{
    public bool onlyMissions;

    private IEnumerator ShootMissions()
    {
        yield return CloseAllAndSettle();
        if (TutorialSystem.Instance.OrNull() is not { } tutorial || TutorialLayerUITK.Instance is not { } layer)
        {
            Problem("no tutorial");
            yield break;
        }

        layer.HideMandatory();
        // The mandatory card is hidden before the list is filled, so that the shots show the side
        // missions without it.
        layer.SetSideMissions(tutorial.optionalQuests);
        yield return SettleAndShoot("missions_alone");

        // Through the HUD's button, which also puts the HUD away for decorating.
        Press(HudBarUITK.Instance.OrNull()?.Root, "decorate-button");
        yield return SettleAndShoot("missions_decorate");
        yield return ShootMissionsBeside<AquariumListPanelUITK>("missions_tanks");

        // A second tank widens the list over the note's place.
        Guard("new tank", () => Game?.CreateNewAquarium());
        yield return ShootMissionsBeside<AquariumListPanelUITK>("missions_tanks_two");
        yield return ShootMissionsBeside<FishListPanelUITK>("missions_fishlist");
        yield return ShootMissionsBeside<QuestPanelUITK>("missions_quests");
        yield return ShootMissionsBeside<ShopPanelUITK>("missions_shop");
        yield return ShootMissionsBeside<FishDexPanelUITK>("missions_fishdex");
        yield return CloseAllAndSettle();
        // The bag is shown through its own instance and not through UITKPanels.Open, so the
        // closing and the shot that ShootMissionsBeside does are written out here.
        InventoryPanelUITK.Instance.OrNull()?.Show();
        yield return SettleAndShoot("missions_bag");
        yield return CloseAllAndSettle();
        yield return SettleAndShoot("missions_again");
        layer.HideAll();
    }

    private IEnumerator ShootMissionsBeside<T>(string name) where T : UitkPanel
    {
        yield return CloseAllAndSettle();
        UITKPanels.Open<T>();
        yield return Settle();
        // A second of real time on top of Settle, and then a plain Shoot because the settling is
        // already done.
        yield return Wait.RealSeconds(1);
        yield return Shoot(name);
    }
}
