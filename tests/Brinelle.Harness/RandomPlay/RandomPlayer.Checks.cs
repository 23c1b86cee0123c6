using System.Text.RegularExpressions;
using Brinelle.Game.Aquariums;
using Brinelle.Game.Cloud;
using Brinelle.Game.Core;
using Brinelle.Game.Creatures;
using Brinelle.Game.Creatures.Ui;
using Brinelle.Game.Decorating;
using Brinelle.Game.Fishing;
using Brinelle.Game.Hud;
using Brinelle.Game.Items;
using Brinelle.Game.Languages;
using Brinelle.Game.Social;
using SkiaSharp;

namespace Brinelle.Harness.RandomPlay;

// What must hold after every step.
public sealed partial class RandomPlayer
{
    private const int MostMovesHome = 40;

    /// <summary>A save chooser closed without a choice comes back by itself, after 45 seconds.</summary>
    private const int MostMovesForChooser = 100;

    /// <summary>
    /// The game logs these as errors when the server is away, or refuses something. A mail that the other device
    /// claimed and has yet to deliver is its to deliver.
    /// </summary>
    private static readonly string[] ExpectedErrors =
    [
        "Connection refused", "Connection reset by peer", "EOS not available", "JoinLobby failed", "FindLobbies failed",
        "CreateLobby failed", FishActions.UnexplainedFailure, "An error occurred while sending", "server_error_market_gone",
        "server_error_unauthorized", "Could not refresh the reward balance", "server_error_mail_claimed_elsewhere",
        "Error: NoConnection",
    ];

    /// <summary>Refusals that the game shows in the player's language: a fish offered twice while the server was slow.</summary>
    private static readonly string[] ExpectedRefusals = ["ui_sellfish_isalreadyonline"];

    /// <summary>
    /// The server refuses to take a sold fish from its seller, whose game still shows it until it hears of the sale.
    /// </summary>
    private static readonly string[] SoldFishWrites =
        ["Error upserting fish: server_error_forbidden", "Error moving fish: server_error_forbidden"];

    private static readonly string[] TripButtons = ["go-fishing-button", "GoFishing"];

    /// <summary>Back does not decide about a catch.</summary>
    private static readonly string[] CatchAnswers = ["fish-reward-keep", "fish-reward-sell", "Keep", "Sell"];

    private static bool IsOnTrip => SceneController.Instance.isFishing;

    private bool IsAtTank =>
        !IsOnTrip && !SocialManager.Instance.IsVisiting && _game.Game.selectedAquarium.OrNull() is { IsMine: true }
        && !PanelManager.Instance.IsAnyDialogOpen && UITKPanels.OpenPanels().Count == 0
        && Camera.Main is not null && Time.Scale > 0f
        && (_game.PlaysTutorial || FindOnScreen(TripButtons) is not null);

    /// <summary>Back on the question that follows the choice of a save only reopens the choice.</summary>
    private static bool IsChoosingASave =>
        PanelManager.Instance.IsChoosePlayerDataWindowOpen || CloudSaveManager.Instance?.ConflictGatePending == true;

    private void CheckPossessions()
    {
        _wasOfferedAnotherSave |= PanelManager.Instance.IsChoosePlayerDataWindowOpen;
        if (!_game.Game.gameLoaded || _game.Game.deletedProgress)
            return;

        var player = Player.Instance;
        if (new[] { player.Money, player.Shells, player.Pearls, player.EventCurrency }.Any(purse => purse.CurrentValue < 0))
            Complain("A balance is negative.");

        _ledger.Check();
        CheckDecorations();
    }

    private void CheckDecorations()
    {
        var standing = _game.Game.aquariumsData.SelectMany(tank => tank.decorationDataList).Select(piece => piece.Id);
        var inUse = DecorationInventory.Instance.ownedDecorations.Where(piece => piece.IsPlaced).Select(piece => piece.Id);
        if (!standing.Order().SequenceEqual(inUse.Order()))
            Complain("The decorations in the tanks are not those that the stock has in use.");
    }

    private void CheckNothingIsLeftOver()
    {
        if (World.FindAll<Aquarium>().Count != 1 || World.GetScene(SceneController.FishingSceneName) is not null)
            Complain("Another tank, or the trip, is still there behind the player's own.");
    }

    private void CheckScreen()
    {
        using var canvas = new SKNoDrawCanvas(Display.Width, Display.Height);
        UiLayers.Paint(canvas);
        var named = PlayersNames();
        foreach (var text in ScreenReader.Texts().Where(text => UnfinishedText().IsMatch(text)))
        {
            if (!named.Any(name => text.Contains(name, StringComparison.Ordinal)))
                Complain($"The screen reads '{text}'.");
        }
    }

    /// <summary>The names that the player gave its fish, which may hold whatever it typed.</summary>
    private List<string> PlayersNames() => _game.Game.aquariumsData
        .SelectMany(tank => tank.fishDataList)
        .Concat(StorageSystem.Instance.OrNull()?.storage ?? [])
        .Select(fish => fish.givenName)
        .Where(name => !string.IsNullOrEmpty(name) && UnfinishedText().IsMatch(name))
        .ToList();

    /// <summary>What a restart must bring back just as it was. The fish have their ledger.</summary>
    private string DescribeProperty(int giftedCoins = 0)
    {
        var items = ItemTypes
            .Select(type => (type.AssetName, Count: Inventory.Instance.GetItemsOfType(type).Sum(item => item.Amount)))
            .Where(item => item.Count != 0);
        var tanks = _game.Game.aquariumsData
            .OrderBy(tank => tank.id)
            .Select(tank => (tank.decorationDataList.Count, tank.capacityLevel, tank.lightId, tank.soilId, tank.backgroundId));
        return $"{_game.Coins - giftedCoins} coins, {Player.Instance.Xp.CurrentValue} xp, {string.Concat(items)}, "
            + $"tanks {string.Concat(tanks)}";
    }

    /// <summary>Hears of the errors that the harness was not told to expect: some are expected only at times.</summary>
    private void Judge(LogEntry entry)
    {
        var isExpected = entry.Level == LogLevel.Error
            && (ExpectedRefusals.Any(key => entry.Message.Contains(Localization.Text(key), StringComparison.Ordinal))
                || (_hasSoldToStranger && SoldFishWrites.Any(entry.Message.Contains)));
        if (!isExpected)
            Complain(entry.Message, entry.Exception?.StackTrace);
    }

    /// <summary>Backs out as a lost player would: with Back, the button that sails home, and a tap now and then.</summary>
    private void FindWayBack()
    {
        Note("look for the way back");
        EndStall();
        var waitsForChooser = 0;
        for (var moves = 0; moves < MostMovesHome; moves++)
        {
            _game.Run(0.5f);
            if (App.QuitRequested)
                return;

            if (IsAtTank)
            {
                CheckNothingIsLeftOver();
                return;
            }

            if (IsOnTrip && (FindOnScreen(CatchAnswers) ?? FindOnScreen(TripButtons)) is { } onward)
                _game.Click(onward.Point);
            else if (IsChoosingASave)
            {
                if (!PanelManager.Instance.IsAnyDialogOpen && waitsForChooser++ < MostMovesForChooser)
                    moves--;
                AnswerStartUpDialog();
            }
            else if (moves % 3 == 2)
                _game.Click(Display.Size / 2f);
            else
                _game.Back();
        }

        var picture = _game.Picture($"no-way-back-{_seed}-{_step}");
        var panels = string.Join(", ", UITKPanels.OpenPanels());
        Complain($"There is no way back to the tank. Trip: {IsOnTrip}. Open: {panels}.", picture);
        Restart();
    }

    /// <summary>Keeps the latest lines of the game's log, to go with a fault.</summary>
    private void ReadLog()
    {
        foreach (var entry in _game.TakeLog())
        {
            _recentLog.Enqueue($"{_step} {entry.Level}: {entry.Message}");
            if (_recentLog.Count > RecentLogLength)
                _recentLog.Dequeue();
        }
    }

    private void Complain(string fault, string? detail = null)
    {
        ReadLog();
        _faults.TryAdd(
            Particulars().Replace(fault, ""),
            $"{fault}\n{detail}\nSeed {_seed}, after {string.Join("; ", _trail)}\n"
            + $"The game's log before it:\n  {string.Join("\n  ", _recentLog)}");
    }

    /// <summary>A text's key, a placeholder left unfilled, or a number that is none.</summary>
    [GeneratedRegex(@"[a-z]_[a-z]+_[a-z]|%0|\bNaN\b|Infinity")]
    private static partial Regex UnfinishedText();

    /// <summary>Ids and numbers, in which repeats of one fault differ.</summary>
    [GeneratedRegex(@"[0-9a-f-]{36}|\d+")]
    private static partial Regex Particulars();
}
