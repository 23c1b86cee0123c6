namespace Brinelle.Game.Tests.Goals;

public sealed class TutorialTests : IDisposable
{
    private const int CleaningStep = 1;

    private readonly GameHarness _game = new() { PlaysTutorial = true };

    private static TutorialSystem Tutorial => TutorialSystem.Instance;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(false, true)]
    public void A_new_player_gets_through_by_pressing_where_the_hand_points(bool online, bool restarts)
    {
        (online ? _game.GoOnline() : _game).Start();
        var restartedAt = -1;

        for (var moves = 0; Tutorial.currentState == TutorialState.DoingMandatory; moves++)
        {
            Assert.True(moves < 40, $"Stuck at step {Tutorial.currentStepIndex}");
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
        Assert.Equal(online ? 3 : 2, _game.FindAll<Element>("tutorial-quest-row").Count);
    }

    [Fact]
    public void Each_phase_pays_once_even_when_the_language_changes_at_its_end()
    {
        _game.Load();
        SaveSystem.Instance.Save("TutorialState", Tutorial.mandatoryQuests.Count);
        var coins = _game.Restart().Coins;

        _game.Language(Localization.Language.German);
        _game.Run(3f);
        Assert.Equal((TutorialState.DoingOptional, coins + 1000), (Tutorial.currentState, _game.Coins));

        var fish = _game.GiveFish();
        _game.Game.onWinFishing?.Invoke(new FishingReward());
        _game.Game.onFishSold?.Invoke(fish);
        PanelManager.Instance.onSocialPanelOpen?.Invoke();
        Assert.Equal(TutorialState.DoingOptional, Tutorial.currentState);
        _game.Game.onWinFishing?.Invoke(new FishingReward { fishType = fish.fishType });
        Assert.Equal((TutorialState.Done, coins + 2000), (Tutorial.currentState, _game.Coins));
    }

    private void DoWhatIsAsked()
    {
        if (PanelManager.Instance.IsPopupOpen)
            _game.Click("popup-dismiss");
        else if (Tutorial.currentStepIndex == CleaningStep)
            WipeTheGlass();
        else if (Tutorial.clickHereMarker.OrNull() is { IsPointing: true } marker)
            _game.Click(marker.Owner.Position.XY);
    }

    private void WipeTheGlass()
    {
        if (SelectionManager.Instance.selectedInventoryItem is null)
            _game.Click(UITKPanels.Get<InventoryPanelUITK>()!.GetSlotScreenRect(_game.ItemType("Sponge")).Center);

        _game.Press(Display.Size / 2f);
        for (var height = 0.1f; height < 1f && Tutorial.currentStepIndex == CleaningStep; height += 0.1f)
        {
            _game.Glide(Display.Size * new Vector2(0.02f, height), 20);
            _game.Glide(Display.Size * new Vector2(0.98f, height), 20);
        }

        _game.Release();
    }
}
