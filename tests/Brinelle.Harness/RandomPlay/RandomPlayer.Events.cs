using Brinelle.Game.Core;
using Brinelle.Game.Goals;
using Brinelle.Game.Hud;
using Brinelle.Game.Items;
using Brinelle.Game.Languages;
using Brinelle.Game.Saving;

namespace Brinelle.Harness.RandomPlay;

// What happens to the game from outside.
public sealed partial class RandomPlayer
{
    private string? _propertyAtQuit;
    private int _coinsAtQuit;
    private DateTime _giftBeforeQuit;

    /// <summary>The cloud's save, if it was chosen, takes over at the next start.</summary>
    private bool _wasOfferedAnotherSave;

    /// <summary>The cloud keeps the save that the other device uploaded; it takes over at the first start that sees it.</summary>
    private bool _launchedWithoutCloud;

    private static IEnumerable<InventoryItemType> ItemTypes => Catalog.LoadAll<InventoryItemType>("InventoryItemTypes");

    /// <summary>The first lessons set the purse to what they need, at every start.</summary>
    private static bool IsBeingTaught => TutorialSystem.Instance?.currentState == TutorialState.DoingMandatory;

    /// <summary>A save without experience, begun while the cloud was away, gives way to the cloud's at the next start.</summary>
    private static bool IsNewGame => Player.Instance.Xp.CurrentValue == 0;

    private void Launch()
    {
        _wasOfferedAnotherSave = false;
        _launchedWithoutCloud = _isServerAway;
        _game.Boot();
        _ledger.Listen();
        for (var tries = 0; !Await(() => _game.Game.gameLoaded, seconds: 3f); tries++)
        {
            if (tries > 40)
                throw new TimeoutException("The game does not finish loading.");

            if (App.QuitRequested)
            {
                Restart();
                return;
            }

            AnswerStartUpDialog();
        }

        if (_propertyAtQuit is { } before && !IsBeingTaught && before != DescribeProperty(WelcomeGiftAtLaunch()))
            Complain("A restart changed what the player owns.", $"{before}\n{DescribeProperty()}");

        if (!_game.PlaysTutorial && Player.Instance.Xp.CurrentValue == 0)
            ReceiveGifts();

        Await(() => World.Find<LaunchAnimator>()?.IsWaitingForPlayer == true && !LoadingScreen.Instance.IsShowing, seconds: 20f);
    }

    private static DateTime LastWelcomeGift => SaveSystem.Instance.Get(WelcomeBackGift.LastGrantKey, DateTime.MinValue);

    /// <summary>The welcome back may give its coins before the game has finished loading.</summary>
    private int WelcomeGiftAtLaunch()
    {
        if (LastWelcomeGift <= _giftBeforeQuit || _game.Game.welcomeBackGiftConfig is not { } gift)
            return 0;

        var gained = _game.Coins - _coinsAtQuit;
        return gained >= gift.CoinsFor(0) && gained <= gift.CoinsFor(double.MaxValue) ? gained : 0;
    }

    private void AnswerStartUpDialog()
    {
        if (PanelManager.Instance.IsChoosePlayerDataWindowOpen)
            ForgetPossessions();
        if (PanelManager.Instance.IsAnyDialogOpen)
            PressSomething();
    }

    private void Restart()
    {
        Note("restart");
        EndStall();
        if (_game.Game.deletedProgress || !_game.Game.gameLoaded || _wasOfferedAnotherSave || IsNewGame || _launchedWithoutCloud)
            ForgetPossessions();
        else // A catch that is still on its card is sold on the way out.
        {
            _propertyAtQuit = IsOnTrip ? null : DescribeProperty();
            (_coinsAtQuit, _giftBeforeQuit) = (_game.Coins, LastWelcomeGift);
        }

        _game.Quit();
        _game.Clock.Advance(TimeSpan.FromHours(Any(0, 0, 1, 30)));
        Launch();
    }

    private void Crash()
    {
        Note("crash");
        EndStall();
        ForgetPossessions();
        _game.Kill();
        Launch();
    }

    // The player's two devices share one cloud slot.
    private void ChangeDevice()
    {
        Note("change device");
        EndStall();
        ForgetPossessions();
        _game.Quit();
        _game.UseProfile(Any(GameHarness.FirstProfile, "Tablet"), deviceOf: GameHarness.FirstProfile);
        Launch();
    }

    private void ForgetPossessions()
    {
        _ledger.Forget();
        _propertyAtQuit = null;
    }

    private void SwitchLanguage()
    {
        var language = Any(Enum.GetValues<Localization.Language>());
        Note($"language {language}");
        _game.Language(language);
    }

    private void Resize()
    {
        var (width, height) = Any((1280, 720), (1920, 1080), (960, 720), (1680, 720), (800, 450));
        Note($"resize to {width}x{height}");
        Display.Resize(width, height);
    }

    private void Minimise()
    {
        Note("minimise");
        _game.Loop.SetPaused(true);
        _game.Step(2);
        _game.Clock.Advance(TimeSpan.FromMinutes(Any(0, 2, 600)));
        _game.Step(2);
        _game.Loop.SetPaused(false);
    }

    private void JumpClock()
    {
        var hours = Any(0.2, 1, 1, 5, 5, 25, 24 * 9, -2);
        Note($"clock {hours} h");
        _game.Clock.AdjustTime(_game.Clock.GetUtcNow().AddHours(hours));
    }

    // Most screens open only to a player who has something.
    private void ReceiveGifts()
    {
        if (!_game.Game.gameLoaded || _game.Game.deletedProgress || IsBeingTaught)
            return;

        Note("gifts");
        if (Player.Instance.Xp.CurrentValue == 0)
            _game.SetLevel(Any(4, 12, 30));

        _game.GiveCoins(Any(50, 5_000, 200_000));
        _game.GiveDecoration(Any(_game.Game.decorationTypes.Values.ToList()));
        var items = ItemTypes.Where(item => item is not UpgradeableInventoryItemType).ToList();
        for (var i = 0; i < 3; i++)
            Inventory.Instance.TryAddItem(InventoryItem.Of(Any(items), 1));

        GiveFish();
        if (IsServerAnswering)
            _game.Server.Arrange(server => server.Shells.Credit(_game.PlayerId, 100));
    }

    private void GiveFish()
    {
        var species = Any(_game.Game.fishTypes.Values.ToList());
        for (var i = 0; i < 2 && _game.Game.selectedAquarium is not null && !_game.Game.CurrentAquariumAtCap(); i++)
            _game.GiveFish(species);
    }
}
