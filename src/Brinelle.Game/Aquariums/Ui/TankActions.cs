/*
 * Puts the tanks in order for the lists and carries out what a card or a purchase asks, mostly by
 * handing the work to the game controller. Nothing is kept between calls: the controller, the
 * player and a visit are looked up afresh, so the same call can concern the player's own tanks or
 * a visited user's. A purchase without money, or the move of a published fish, ends in a dialog
 * before anything is changed.
 */
using Brinelle.Game.Core;
using Brinelle.Game.Creatures;
using Brinelle.Game.Languages;
using Brinelle.Game.Market;
using Brinelle.Game.Social;
using Brinelle.Game.Sound;

namespace Brinelle.Game.Aquariums.Ui;

/// <summary>What both tank lists show, and what their cards do.</summary>
public static class TankActions
{
    public static bool IsVisiting => Visits is { IsVisiting: true };

    private static GameController Game => GameController.Instance;

    private static SocialManager? Visits => SocialManager.Instance.OrNull();

    /// <summary>From the newest to the oldest, with the main aquarium last.</summary>
    public static List<AquariumData> PrioritizeMainAquarium(IEnumerable<AquariumData> records, string? mainId) =>
        [.. records.OrderBy(record => $"{record.id}" == mainId).ThenByDescending(record => record.CreatedAt)];

    /// <summary>The tanks of whoever owns the one on show, in the reverse of the order in which a list shows them.</summary>
    public static (List<AquariumData> Records, bool IsVisit) Listed()
    {
        // A selected tank of the player's own decides first, even if a visited one is selected as
        // well.
        if (Game.selectedAquarium is not null)
            return (PrioritizeMainAquarium(Game.aquariumsData, Player.Instance.mainAquariumId), false);

        // With no tank selected on either side, the player's own come back in their stored order,
        // not sorted.
        return Visits is { selectedAquarium: not null } visits
            ? (PrioritizeMainAquarium(visits.visitedUserAquariums, visits.visitedUserMainAquarium), true)
            : (Game.aquariumsData, false);
    }

    /// <summary>
    /// Ids are compared as text. Without a known main id the right side is null, which equals no
    /// text, so no tank is main.
    /// </summary>
    public static bool IsMain(AquariumData record, bool isVisit) =>
        $"{record.id}" == (isVisit ? Visits?.visitedUserMainAquarium : Player.Instance.mainAquariumId);

    /// <summary>
    /// The level is the index of the upgrade still to come: level 0 gives the first entry, and with
    /// three entries level 3 gives null, so nothing is left to buy. A negative level counts as 0.
    /// </summary>
    public static AquariumCapacityUpgrade? NextUpgrade(AquariumData record) =>
        Game.aquariumCapacityConfig.upgrades.ElementAtOrDefault(Math.Max(record.capacityLevel, 0));

    public static AquariumData? RandomWithSpace()
    {
        var withSpace = Game.aquariumsData.FindAll(record => !Game.IsAtCapacity(record));
        // Null tells the caller that each tank is full.
        return withSpace.Count > 0 ? Rng.Dice.Pick(withSpace) : null;
    }

    /// <summary>Answers the list's question when it asks one, and otherwise shows the tank.</summary>
    public static void Select(AquariumData record, Action<AquariumData>? pick)
    {
        if (pick is not null)
        {
            // A pick only reports the tank; the scene keeps the one it shows.
            pick(record);
        }
        else if (Visits is { IsVisiting: true } visits)
        {
            visits.SelectAquariumWithLoadingScreen(record.id);
        }
        else
        {
            Game.SelectAquariumWithLoadingScreen(record.id);
            Game.ShowReactions(record.id);
        }

        AudioManager.Play(sounds => sounds.tanks.select);
    }

    public static void MakeMain(AquariumData record)
    {
        Game.SetMainAquarium(record.id);
        AudioManager.Play(sounds => sounds.tanks.mark);
    }

    public static void SetPrivacy(AquariumData record, int privacy)
    {
        record.privacySetting = privacy;
        Game.SaveAquarium(record);
    }

    /// <summary>The lists go by age, so the two trade their birthdays.</summary>
    public static void SwapPlaces(AquariumData first, AquariumData second) =>
        (first.CreatedAt, second.CreatedAt) = (second.CreatedAt, first.CreatedAt);

    public static void DropFishOn(AquariumData target, Fish? fish)
    {
        // A fish dropped on the tank it is already shown in stays there. With no tank selected the
        // comparison is with null, and the drop goes on.
        if (fish.IsGone() || target.id == Game.selectedAquarium?.data.id)
            return;

        if (FishMarketRepository.IsFishPublished(fish.FishData))
        {
            ShowMessage("ui_oops", "ui_warning_unpublish_to_move");
            return;
        }

        Game.TryMoveFishToAquarium(target, fish);
        SelectionManager.Instance.OrNull()?.onDeselect?.Invoke();
    }

    public static void Buy(AquariumUpgradeCost cost)
    {
        // This both checks and takes the money, so it has to come before the tank is created.
        if (!Game.TrySpendMoney(cost.moneyCost))
        {
            ShowMessage("ui_oops", "ui_nofundsbuyaquarium");
            AudioManager.Play(sounds => sounds.tanks.buyError);
            return;
        }

        // Counted before the new tank exists: one tank now means that this purchase is the second.
        if (Game.aquariumsData.Count == 1)
            ShowMessage("ui_title_congratulations_second_aquarium", "ui_content_congratulations_second_aquarium");

        Game.CreateNewAquarium();
        Player.SaveBesideChange();
        Game.onBuyAquarium?.Invoke();
        AudioManager.Play(sounds => sounds.tanks.buy);
    }

    private static void ShowMessage(string titleKey, string contentKey) =>
        PanelDoor.Instance?.ShowDialog(Localization.Text(titleKey), Localization.Text(contentKey));
}
