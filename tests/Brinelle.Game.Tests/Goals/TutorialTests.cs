/*
 * Plays the tutorial from its first step and checks how its phases pay, save and make room for
 * other windows. The state goes from DoingMandatory through DoingOptional to Done, and reaching
 * each of the last two pays a reward. DoWhatIsAsked makes one player's move for the current step,
 * and the tests that use it loop over it, running the game briefly after each move. Tests about
 * the later phases skip the steps by saving the number of mandatory quests as the tutorial's state
 * and restarting, so that only the closing words are still due.
 */
using Brinelle.Game.Breeding;
using Brinelle.Game.Core;
using Brinelle.Game.Creatures;
using Brinelle.Game.Effects;
using Brinelle.Game.Fishing;
using Brinelle.Game.Goals;
using Brinelle.Game.Goals.Ui;
using Brinelle.Game.Hud;
using Brinelle.Game.Items;
using Brinelle.Game.Items.Ui;
using Brinelle.Game.Languages;
using Brinelle.Game.Saving;
using Brinelle.Game.Tests.Shopping;

namespace Brinelle.Game.Tests.Goals;

public sealed class TutorialTests : IDisposable
{
    /// <summary>
    /// Index in mandatoryQuests of the step that is done by wiping. It has to follow the order of
    /// that list, because DoWhatIsAsked picks the move by comparing it with currentStepIndex.
    /// </summary>
    private const int CleaningStep = 1;

    private readonly GameHarness _game = new() { PlaysTutorial = true };

    private static TutorialSystem Tutorial => TutorialSystem.Instance;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(true, false, false)]
    [InlineData(false, false, false)]
    [InlineData(false, true, false)]
    [InlineData(true, false, true)]
    public void A_new_player_gets_through_by_pressing_where_the_hand_points(bool online, bool restarts, bool olderUi)
    {
        // The choice of interface, like going online, has to be made before the game starts.
        if (olderUi)
            _game.WithOlderUi();

        (online ? _game.GoOnline() : _game).Start();
        // No step has this index, so the first step gets its restart too.
        var restartedAt = -1;

        for (var moves = 0; Tutorial.currentState == TutorialState.DoingMandatory; moves++)
        {
            // The limit turns a step that no move can finish into a failure that names the step,
            // instead of an endless loop.
            Assert.True(moves < 40, $"Stuck at step {Tutorial.currentStepIndex}");
            // A step may take several moves. Remembering where the last restart happened gives one
            // restart per step, so the moves after it can add up to finish the step.
            if (restarts && restartedAt != Tutorial.currentStepIndex)
            {
                restartedAt = Tutorial.currentStepIndex;
                _game.Restart().PassTitle();
            }

            DoWhatIsAsked();
            _game.Run(0.6f);
        }

        Assert.Single(_game.Tank.instantiatedFish);
        Assert.InRange(_game.Coins, 1000, 1500);
        // Online the list of side missions has one row more than offline.
        Assert.Equal(online ? 3 : 2, _game.FindAll<Element>("tutorial-quest-row").Count);
    }

    [Fact]
    public void Opening_the_shop_leaves_the_coins_alone_and_the_step_that_buys_makes_them_the_eggs_price()
    {
        _game.Start();
        // Stops when the shop is asked for but not yet opened, which is the moment before the
        // coins may change.
        for (var moves = 0; Tutorial.mandatoryQuests[Tutorial.currentStepIndex].type is not OpenShopQuest; moves++)
        {
            Assert.True(moves < 20, $"Stuck at step {Tutorial.currentStepIndex}");
            DoWhatIsAsked();
            _game.Run(0.6f);
        }

        var price = Offers.Named("Daily/CommonEgg").GetPrice();
        var coins = _game.Coins;
        // If the player happened to hold the price already, the checks below could not tell
        // whether the coins had been set.
        Assert.NotEqual(price, coins);
        // Runs the current step a second time, which must not touch the coins while the step is
        // still to open the shop.
        Tutorial.RunCurrentTutorialStep();
        Assert.Equal(coins, _game.Coins);

        _game.Click("shop-button");
        _game.Run(0.6f);
        Assert.IsType<BuyFromShopQuest>(Tutorial.mandatoryQuests[Tutorial.currentStepIndex].type);
        // Opening the shop finished the step, and the buying step that follows set the coins to
        // exactly what the egg costs.
        Assert.Equal(price, _game.Coins);
        Assert.Equal(price.FormatNumber(), _game.TextOf("shop-currency-amount"));
    }

    [Theory]
    [InlineData("tanks-button")]
    [InlineData("decorate-button")]
    public void The_side_missions_give_way_to_a_window_over_their_place_and_come_back_once_it_is_gone(string opener)
    {
        _game.Load();
        // A state equal to the number of mandatory quests lies one past the last index, so after
        // the restart no step is left to do.
        SaveSystem.Instance.Save("TutorialState", Tutorial.mandatoryQuests.Count);
        _game.Restart().PassTitle();
        _game.Run(3f);
        var layer = TutorialLayerUITK.Instance!;
        Assert.True(layer.IsCovered, "The closing words are a dialog over the whole window.");

        _game.Click("popup-dismiss");
        _game.Run(1f);
        Assert.Equal((true, false), (_game.Shows("tutorial-quest-row"), layer.IsCovered));

        _game.Click(opener);
        _game.Run(1f);
        Assert.True(layer.IsCovered);

        // Nothing is clicked on the list itself: closing the window must be enough to bring it
        // back.
        PanelManager.Instance.CloseAllPanels();
        _game.Run(1f);
        Assert.Equal((true, false), (_game.Shows("tutorial-quest-row"), layer.IsCovered));
    }

    [Fact]
    public void The_side_missions_show_whole_also_from_a_save_that_once_folded_them_away()
    {
        _game.Load();
        SaveSystem.Instance.Save("TutorialState", Tutorial.mandatoryQuests.Count);
        // An earlier version could fold the list away to its title, and kept that in the save.
        SaveSystem.Instance.Save("TutorialSideMissionsFolded", true);
        _game.Restart().PassTitle();
        _game.Run(3f);
        _game.Click("popup-dismiss");
        _game.Run(1f);

        Assert.Equal(TutorialState.DoingOptional, Tutorial.currentState);
        Assert.Equal((true, true), (_game.Shows("tutorial-optional-title"), _game.Shows("tutorial-quest-row")));
    }

    [Fact]
    public void Each_phase_pays_once_even_when_the_language_changes_at_its_end()
    {
        _game.Load();
        SaveSystem.Instance.Save("TutorialState", Tutorial.mandatoryQuests.Count);
        // Read straight after the restart, before the game has run on to the closing words and
        // their reward.
        var coins = _game.Restart().Coins;

        // The change of language falls just where the phase ends. Only 1000 may arrive, so the end
        // must not be handled twice.
        _game.Language(Localization.Language.German);
        _game.Run(3f);
        Assert.Equal((TutorialState.DoingOptional, coins + 1000), (Tutorial.currentState, _game.Coins));

        var fish = _game.GiveFish();
        // This reward carries no fish, so it does not count as a catch. The sale and the social
        // panel do count, yet the phase stays open until the reward with a fishType below.
        _game.Game.onWinFishing?.Invoke(new FishingReward());
        _game.Game.onFishSold?.Invoke(fish);
        PanelManager.Instance.onSocialPanelOpen?.Invoke();
        Assert.Equal(TutorialState.DoingOptional, Tutorial.currentState);
        _game.Game.onWinFishing?.Invoke(new FishingReward { fishType = fish.fishType });
        Assert.Equal((TutorialState.Done, coins + 2000), (Tutorial.currentState, _game.Coins));
    }

    [Fact]
    public void A_phase_paid_and_on_the_disk_before_a_kill_is_paid_once()
    {
        _game.Load();
        SaveSystem.Instance.Save("TutorialState", Tutorial.mandatoryQuests.Count);
        var coins = _game.Restart().Coins;
        _game.RunUntil(() => Tutorial.currentState == TutorialState.DoingOptional);

        // The state changes in memory first. Waiting until nothing is unwritten puts both the new
        // state and the payment on the disk, so the load after the kill has to find them together.
        _game.RunUntil(() => !SaveSystem.Instance.HasUnwrittenChanges);
        _game.Kill();
        _game.Load().Run(3f);

        Assert.Equal((TutorialState.DoingOptional, coins + TutorialSystem.PhaseReward), (Tutorial.currentState, _game.Coins));
    }

    [Fact]
    public void The_closing_words_wait_for_the_first_fish_to_hatch_and_for_its_card_to_go()
    {
        _game.WatchesCelebrations = true;
        _game.Start().Click("popup-dismiss");
        var species = _game.Species(type => _game.Game.fishDex.IsDiscoveredTypeNew(type, 0));
        // Set by reflection to step over the mandatory quests without playing them. The index then
        // lies past the last one, as it does when the final step ends.
        typeof(TutorialSystem).GetProperty(nameof(Tutorial.currentStepIndex))!.SetValue(Tutorial, Tutorial.mandatoryQuests.Count);
        // The hatch has to be under way before the tutorial is run, or there would be nothing for
        // the closing words to wait for.
        _game.Game.StartHatch(species, null);
        Tutorial.RunCurrentTutorialStep();

        // The last step ends as the egg is used, and its card comes only once the fish has hatched.
        _game.Run(GameController.HatchSeconds - 0.5f);
        Assert.Equal((false, false), (UIParticleManager.Instance.IsFullscreenEffectPlaying, PanelManager.Instance.IsPopupOpen));
        _game.RunUntil(() => UIParticleManager.Instance.IsFullscreenEffectPlaying, within: 1f);
        _game.Run(1f);
        // One second into the effect there is still no dialog and the phase has not moved on
        // either, so state and words wait together.
        Assert.Equal((false, TutorialState.DoingMandatory), (PanelManager.Instance.IsPopupOpen, Tutorial.currentState));

        _game.RunUntil(() => !UIParticleManager.Instance.IsFullscreenEffectPlaying, within: 5f);
        _game.Run(0.5f);
        Assert.Equal((true, TutorialState.DoingOptional), (PanelManager.Instance.IsPopupOpen, Tutorial.currentState));
    }

    /// <summary>
    /// Makes one move, chosen by the first case that fits. Dialogs come first since they lie over
    /// the rest, and the canvas and UITK kinds are dismissed by different buttons. Wiping and using
    /// the egg need more than a click at the hand, so they are tried before it. If nothing fits, no
    /// move is made, and the caller runs the game on and tries again.
    /// </summary>
    private void DoWhatIsAsked()
    {
        if (PanelManager.Instance is { IsPopupOpen: true, IsUITKPopupOpen: false })
            _game.ClickCanvas("Buttons/Dismiss");
        else if (PanelManager.Instance.IsPopupOpen)
            _game.Click("popup-dismiss");
        else if (Tutorial.currentStepIndex == CleaningStep)
            WipeTheGlass();
        else if (World.Find<MobileInventory>() is { } bag && ShownEgg() is { } slot)
            UseFromTheBag(bag, slot);
        else if (Tutorial.clickHereMarker.OrNull() is { IsPointing: true } marker)
            _game.Click(marker.Owner.Position.XY);
    }

    // The older bag has no anchors of its own: the hand points at the bag's button and the player takes it from there.
    private static InventorySlot? ShownEgg() => World.FindAll<InventorySlot>()
        .Find(slot => slot.Owner.IsActive && slot.assignedInventoryItem?.InventoryItemType is EggItemType);

    private void UseFromTheBag(MobileInventory bag, InventorySlot egg)
    {
        // The use button belongs to the detail panel, so the egg is clicked first unless that
        // panel is already open.
        if (bag.itemDetailPanel is not { IsActive: true })
            _game.Click(egg);
        _game.Click(bag.useButton);
    }

    /// <summary>
    /// Takes the sponge if nothing is held, from the inventory panel where there is one and
    /// otherwise from the older bag's tool button, and then wipes with the pointer kept down.
    /// </summary>
    private void WipeTheGlass()
    {
        var sponge = _game.ItemType("Sponge");
        if (SelectionManager.Instance.selectedInventoryItem is null && UITKPanels.Get<InventoryPanelUITK>() is { } panel)
            _game.Click(panel.GetSlotScreenRect(sponge).Center);
        else if (SelectionManager.Instance.selectedInventoryItem is null)
            _game.Click(World.Find<MobileInventory>()!.GetToolButton(sponge)!);

        _game.Press(Display.Size / 2f);
        // Strokes run between 2% and 98% of the width, one for each tenth of the height. They end
        // as soon as the step index moves on, so no further stroke falls into the next step.
        for (var height = 0.1f; height < 1f && Tutorial.currentStepIndex == CleaningStep; height += 0.1f)
        {
            _game.Glide(Display.Size * new Vector2(0.02f, height), 20);
            _game.Glide(Display.Size * new Vector2(0.98f, height), 20);
        }

        _game.Release();
    }
}
