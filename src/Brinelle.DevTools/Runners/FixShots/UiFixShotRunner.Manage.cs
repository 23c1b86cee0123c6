/*
 * Photographs the management windows in one long pass through the running game. ShootManagement
 * sets the order, and later steps rely on it: the empty lists come before FillTheTank, the full
 * lists and cards after it, and the extra tanks before the shots of an empty one. Steps open
 * panels through UITKPanels, tap elements with Press and close everything before the next window.
 * A window or manager that is missing is mostly reported as a problem and ends just its own step.
 * The visit to another player comes last, since it leaves the home tank.
 */
using Brinelle.Game.Aquariums.Ui;
using Brinelle.Game.Breeding;
using Brinelle.Game.Breeding.Ui;
using Brinelle.Game.Core;
using Brinelle.Game.Creatures;
using Brinelle.Game.Creatures.Ui;
using Brinelle.Game.Decorating.Ui;
using Brinelle.Game.Discovery.Ui;
using Brinelle.Game.Hud;
using Brinelle.Game.Social;

namespace Brinelle.DevTools.Runners;

// The windows that look after the tanks, each empty and full, at home and on a visit.
public sealed partial class UiFixShotRunner
{
    private const string VisitedPlayer = "101";
    private const int StoredFish = 3;
    private const int ExtraTanks = 2;
    /// <summary>
    /// Caps both the wait for a visit and each wait for the loading screen, so a load that hangs
    /// cannot stop the run.
    /// </summary>
    private const float VisitPatienceSeconds = 30;

    private static GameController? Game => GameController.Instance.OrNull();

    private IEnumerator ShootManagement()
    {
        if (Game is null || ShownAquarium is null)
        {
            Problem("no aquarium");
            yield break;
        }

        yield return ShootBuffs();
        yield return ShootTanks("manage_tanks_one");
        // Has to come before FillTheTank, which puts fish into both the tank and the storage.
        yield return ShootEmptyLists();
        FillTheTank();
        yield return ShootFishList();
        yield return ShootBreeding();
        yield return ShootCards();
        yield return ShootFishDex();
        yield return ShootDecorations();
        // Besides filling the tank list, this supplies the tank without fish that ShootEmptyTank
        // looks for.
        for (var i = 0; i < ExtraTanks; i++)
            Guard("new tank", () => Game.CreateNewAquarium());

        yield return ShootTanks("manage_tanks_three");
        yield return ShootEmptyTank();
        yield return ShootVisit();
        yield return CloseAllAndSettle();
    }

    /// <summary>Presses an element as a tap would, and says so when the layout has lost it.</summary>
    private void Press(Element? root, string name)
    {
        // Takes the first descendant with the name, so where rows or cells share one, as with
        // "fishdex-cell", the first is pressed. A null root is reported like a missing element.
        if (root?.Descendants().FirstOrDefault(element => element.Name == name) is { } element)
            element.Send(new ClickEvent { Button = PointerButton.Primary });
        else
            Problem("MISSING " + name);
    }

    private IEnumerator ShootBuffs()
    {
        if (BuffManager.Instance.OrNull() is not { } buffs)
            yield break;

        // Only buffs that were not active yet, held in a list, so that the clean-up removes
        // exactly these and leaves the player's own running.
        var added = Catalog.LoadAll<Buff>("Buffs").Where(buff => !buffs.IsBuffActive(buff)).ToList();
        added.ForEach(buffs.AddBuff);
        try
        {
            yield return SettleAndShoot("manage_buffs");
        }
        finally
        {
            added.ForEach(buffs.RemoveBuff);
        }
    }

    private IEnumerator ShootEmptyLists()
    {
        yield return CloseAllAndSettle();
        var list = UITKPanels.Open<FishListPanelUITK>();
        if (list is null)
        {
            Problem("no fish list");
            yield break;
        }

        (list.hideBaby, list.hideAdult) = (true, true);
        // Searching for nothing is called after each change of the two flags, so that the list is
        // built again with them.
        list.SearchFishList("");
        yield return SettleAndShoot("manage_list_hidden");
        (list.hideBaby, list.hideAdult) = (false, false);
        list.SearchFishList("");
        list.ShowStorageList();
        yield return SettleAndShoot("manage_storage_empty");
    }

    private IEnumerator ShootEmptyTank()
    {
        yield return CloseAllAndSettle();
        var game = Game!;
        // Remembered before the switch, because ShownAquarium is read anew and would then name the
        // other tank.
        var home = ShownAquarium!.data.id;
        // With fish in every tank there is nothing to show, and the step ends without a problem.
        if (game.aquariumsData.FirstOrDefault(tank => tank.fishDataList.Count == 0) is not { } empty)
            yield break;

        game.SelectAquariumWithLoadingScreen(empty.id);
        yield return WhileLoading();
        var storage = StorageSystem.Instance;
        // A copy, since the next line empties the list itself; the finally puts the same fish back
        // even if a shot throws.
        var stored = storage.storage.ToList();
        storage.storage.Clear();
        try
        {
            var list = UITKPanels.Open<FishListPanelUITK>();
            yield return SettleAndShoot("manage_list_empty");
            list?.ShowStorageList();
            yield return SettleAndShoot("manage_storage_none");
        }
        finally
        {
            storage.storage.AddRange(stored);
        }

        yield return CloseAllAndSettle();
        game.SelectAquariumWithLoadingScreen(home);
        yield return WhileLoading();
    }

    /// <summary>
    /// Waits for the loading screen to go, for 30 seconds at most, and then carries on without
    /// reporting a timeout.
    /// </summary>
    private static IEnumerator WhileLoading()
    {
        // Gives the screen time to appear; otherwise the loop could find it not yet showing and
        // end at once.
        yield return Wait.RealSeconds(1);
        for (var waited = 0f; waited < VisitPatienceSeconds
            && LoadingScreen.Instance.OrNull()?.IsShowing == true; waited += Time.RealDelta)
            yield return null;

        yield return Wait.RealSeconds(1);
    }

    /// <summary>
    /// Fills the shown tank up to its cap and puts up to three fish in storage, with a few set
    /// apart so that the list and the cards have special cases to show.
    /// </summary>
    private void FillTheTank()
    {
        var game = Game!;
        var species = game.fishTypes.Values.Where(type => !type.isSpecial).OrderBy(type => type.rarity).ToList();
        // The limit of 50 ends the loop even if the tank does not reach its cap.
        for (var i = 0; !game.CurrentAquariumAtCap() && i < 50; i++)
        {
            // Goes through the species in order of rarity and starts over at the end: with 12
            // species, round 13 takes index 1.
            var type = species[i % species.Count];
            // The second fish gets 0 where the others get the species' full growing time, so the
            // list has one that is not grown.
            var record = game.GenerateNewFishData(type, i == 1 ? 0 : type.timeToGrowInMinutes);
            // The third fish is the one that ShootCards looks for by its variant.
            record.variant = i == 2 ? 1 : 0;
            // The fourth fish shows a row that is locked against sale.
            record.isLocalSaleLocked = i == 3;
            game.AddFishToAquarium(ShownAquarium!.data.id, record);
        }

        // Ends early when the storage is full or absent.
        for (var i = 0; i < StoredFish && StorageSystem.Instance.OrNull()?.HasFreeSpace == true; i++)
        {
            // Steps by three for variety: with five species the indexes are 0, 3 and 1.
            var type = species[(i * 3) % species.Count];
            StorageSystem.Instance.AddFishToStorage(game.GenerateNewFishData(type, type.timeToGrowInMinutes));
        }
    }

    private IEnumerator ShootFishList()
    {
        yield return CloseAllAndSettle();
        var list = UITKPanels.Open<FishListPanelUITK>();
        yield return SettleAndShoot("manage_list_full");
        if (list is null)
            yield break;

        if (list.Root.TryFind<Dropdown>("dropdown-sort") is { } sort)
        {
            sort.Open();
            // Gives the opened menu a few frames to be laid out before the shot.
            yield return Wait.Frames(3);
            yield return Shoot("manage_list_sort_menu");
            sort.Close();
        }

        list.SetBadgeVisibility(true);
        yield return SettleAndShoot("manage_list_badges");
        // Switched off again, so that the storage shots show no badges.
        list.SetBadgeVisibility(false);
        list.ShowStorageList();
        yield return SettleAndShoot("manage_storage_full");
        list.ShowAquariumList();
    }

    private IEnumerator ShootBreeding()
    {
        yield return CloseAllAndSettle();
        var list = UITKPanels.Open<FishListPanelUITK>();
        yield return Settle();
        // The strip comes with the fish list, so it is looked for only after the list has opened
        // and settled.
        if (UITKPanels.Get<BreedingPanelUITK>() is not { IsOpen: true } breeding || list is null)
        {
            Problem("no breeding strip");
            yield break;
        }

        Press(breeding.Root, "breeding-primary");
        yield return SettleAndShoot("manage_breeding_choosing");
        // Looked up after the primary button is pressed, when rows offer the choice. The list is
        // fixed before the first tap, so a tap cannot change which two are taken.
        var choosable = list.Rows.Where(row => row.Root.Find("button-breed-choose") is { Enabled: true, IsDisplayed: true })
            .Take(2).ToList();
        foreach (var row in choosable)
        {
            Press(row.Root, "button-breed-choose");
            yield return Settle();
        }

        yield return SettleAndShoot("manage_breeding_pair");
        // Drops the chosen pair, so no half-made choice is left for the card shots.
        Press(breeding.Root, "breeding-reset");
    }

    private IEnumerator ShootCards()
    {
        yield return CloseAllAndSettle();
        var fish = LiveFish;
        if (UITKPanels.Get<FishInfoPanelUITK>() is not { } card || fish.Count < 2)
        {
            Problem("no card or too few fish");
            yield break;
        }

        // Falls back on the first fish when the tank had no room for the one with the variant.
        var unique = fish.FirstOrDefault(one => one.FishData.variant == 1) ?? fish[0];
        card.Show(unique);
        yield return SettleAndShoot("manage_card_info");
        Press(card.Root, "tab-genetics");
        yield return SettleAndShoot("manage_card_genes");
        // Back to the first tab, so the mismatch picture does not open on the genes.
        Press(card.Root, "tab-default");

        var adults = fish.Where(one => one.IsAlive && one.GrownRatio >= 1 && one.FishData.canBreed).ToList();
        // Finds the first adult that has a partner of another species: for species A, A, B it
        // pairs the first A with B. If they are all alike, each candidate lacks a partner and the
        // result is an empty pair, which the next check catches.
        var pair = adults.Select(one => (first: one, other: adults.FirstOrDefault(two => two.fishType != one.fishType)))
            .FirstOrDefault(candidate => candidate.other is not null);
        if (pair.other is null || BreedingManager.Instance.OrNull() is not { } breeding)
            yield break;

        // The order matters: the first fish is selected when breeding starts, and the second is
        // selected while a partner is being chosen, which brings up the mismatch.
        SelectionManager.Instance.SelectSceneObject(pair.first, forced: true);
        breeding.SelectFishForBreeding();
        yield return Settle();
        SelectionManager.Instance.SelectSceneObject(pair.other, forced: true);
        yield return SettleAndShoot("manage_card_mismatch");
        breeding.CancelBreeding();
        SelectionManager.Instance.DeselectCurrentSceneObject();
    }

    private IEnumerator ShootFishDex()
    {
        yield return CloseAllAndSettle();
        var dex = UITKPanels.Open<FishDexPanelUITK>();
        yield return Settle();
        // A second more than the usual settling, for a window with many tiles.
        yield return Wait.RealSeconds(1);
        yield return Shoot("manage_fishdex");
        if (dex is null)
            yield break;

        Press(dex.Root, "fishdex-cell");
        yield return SettleAndShoot("manage_fishdex_info");
        Press(dex.Root, "fishdex-info-stats");
        yield return SettleAndShoot("manage_fishdex_stats");
        dex.LoadSpecialFishDex();
        yield return Wait.RealSeconds(1);
        yield return Shoot("manage_fishdex_special");
    }

    private IEnumerator ShootDecorations()
    {
        yield return CloseAllAndSettle();
        // Through the HUD's button, which also puts the HUD away for decorating.
        Press(HudBarUITK.Instance.OrNull()?.Root, "decorate-button");
        yield return Settle();
        // Without the panel the shots are still taken, and each tab press below reports a missing
        // element.
        var panel = UITKPanels.Get<DecorationsPanelUITK>();
        yield return SettleAndShoot("manage_deco_items");
        foreach (var tab in new[] { "light", "soil", "background" })
        {
            Press(panel?.Root, "tab-" + tab);
            yield return SettleAndShoot("manage_deco_" + tab);
        }
    }

    /// <summary>
    /// Uses the name as a prefix: "manage_tanks_one" also gives "manage_tanks_one_settings",
    /// "_upgrade" and "_pick". It runs once before and once after the extra tanks are made.
    /// </summary>
    private IEnumerator ShootTanks(string name)
    {
        yield return CloseAllAndSettle();
        var list = UITKPanels.Open<AquariumListPanelUITK>();
        yield return Settle();
        yield return Wait.RealSeconds(1);
        yield return Shoot(name);
        if (list is null)
            yield break;

        Press(list.Root, "tank-settings");
        yield return SettleAndShoot(name + "_settings");
        Press(list.Root, "tank-settings-back");
        Press(list.Root, "tank-upgrade");
        yield return SettleAndShoot(name + "_upgrade");
        Press(list.Root, "tank-upgrade-back");
        yield return CloseAllAndSettle();
        // The callback does nothing, as only the look of the selection mode is wanted.
        list.DisplayPanelSelectionMode(_ => { });
        yield return SettleAndShoot(name + "_pick");
        list.TrySendToFirstAquarium();
    }

    private IEnumerator ShootVisit()
    {
        yield return CloseAllAndSettle();
        if (SocialManager.Instance.OrNull() is not { } social)
        {
            Problem("no social manager");
            yield break;
        }

        // Null until the callback answers, then true or false, so the loop can tell a refusal from
        // an answer still to come.
        bool? arrived = null;
        social.VisitAccountById(VisitedPlayer, result => arrived = result);
        // Waits on for the loading screen after the answer, since the shots need the visited tank
        // in view. A refusal leaves the loop early once no loading screen is showing.
        for (var waited = 0f; waited < VisitPatienceSeconds
            && (arrived is null || LoadingScreen.Instance.OrNull()?.IsShowing == true); waited += Time.RealDelta)
            yield return null;

        // Covers a refusal, a timeout and an arrival without a selected tank alike.
        if (arrived != true || social.selectedAquarium is not { } visited)
        {
            Problem("the visit did not arrive");
            yield break;
        }

        yield return Wait.RealSeconds(1);
        UITKPanels.Open<FishListPanelUITK>();
        yield return SettleAndShoot("manage_visit_list");
        yield return CloseAllAndSettle();
        // A visited tank with no fish skips the card shot only.
        if (visited.instantiatedFish.FirstOrDefault(fish => fish.FishData is not null) is { } guest)
        {
            UITKPanels.Get<FishInfoPanelUITK>()?.Show(guest);
            yield return SettleAndShoot("manage_visit_card");
        }

        yield return CloseAllAndSettle();
        UITKPanels.Open<AquariumListPanelUITK>();
        yield return Wait.RealSeconds(1);
        yield return SettleAndShoot("manage_visit_tanks");
        yield return CloseAllAndSettle();
        social.ExitVisit();
        // Leaves time for the return home, before ShootManagement closes the panels a last time.
        yield return Wait.RealSeconds(3);
    }
}
