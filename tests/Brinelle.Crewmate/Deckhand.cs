/*
 * Plays one player's game for the process by turning each order into clicks, typing and saves on a
 * GameHarness. Program calls PlayFrame after every pass of its loop, whether or not an order came
 * in, and an order that must wait plays further frames itself through WaitFor. The choice between
 * the older and the newer interface is fixed in the constructor, and the orders that touch the
 * interface branch on it. The constructor has to finish first, because it seeds, addresses and
 * starts the game that the orders use. Quit ends the stepping for good, while PlayFrame can still
 * be called.
 */
using System.Diagnostics;
using System.Runtime.CompilerServices;
using Brinelle.Game.Cloud;
using Brinelle.Game.Core;
using Brinelle.Game.Fishing.Ui;
using Brinelle.Game.Hud;
using Brinelle.Game.Multiplayer;
using Brinelle.Game.Saving;
using Brinelle.Game.Shopping;

namespace Brinelle.Crewmate;

/// <summary>Plays the game of this process.</summary>
internal sealed partial class Deckhand : ICrewmate, IDisposable
{
    /// <summary>
    /// Both the game time of a step and the real time that a frame takes at least, so 20 frames
    /// make up one second.
    /// </summary>
    private const float FrameSeconds = 0.05f;

    /// <summary>
    /// Measured in real time and anew for each wait, so an order with two waits may take up to
    /// twice as long.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly GameHarness _game = new();
    private readonly Stopwatch _sinceFrame = Stopwatch.StartNew();
    private readonly bool _olderUi;
    private readonly OwnServer? _ownServer;
    private readonly string _serverAddress;
    private bool _hasQuit;

    public Deckhand(string name, string server, bool olderUi)
    {
        _olderUi = olderUi;
        // The seed comes from the name alone, so a player of the same name gets the same seed in
        // each run. It is set before Start, along with the choice of interface.
        _game.Host = _game.Host with { Seed = StableHash.Of(name) };
        if (olderUi)
            _game.WithOlderUi();

        if (server == OwnServer.Address)
            _ownServer = new OwnServer(_game.Clock);

        // The word "own" is no address that a game can connect to, so the address of the server
        // just hosted takes its place here and in ServerAddress.
        _serverAddress = _ownServer?.Server.Address ?? server;
        _game.UseProfile(name).UseServer(_serverAddress).Start();
        _game.FrameSeconds = FrameSeconds;
        // Marks the fishing tutorial as completed.
        SaveSystem.Instance.Save(FishingTutorialUITK.CompletedKey, true);
    }

    private static CustomNetworkManager Network => (CustomNetworkManager)Session.Current!;

    public void Dispose()
    {
        // The using block closes the server after the game, even if disposing the game throws, and
        // it accepts null when the server is somebody else's.
        using (_ownServer)
            _game.Dispose();
    }

    /// <summary>The game's clock never outruns the real one, so its time-outs cannot fire early on a busy machine.</summary>
    public void PlayFrame()
    {
        if (_hasQuit)
        {
            // After Quit there is no game to step, but the loop in Program goes on until its input
            // ends. The sleep keeps that loop from spinning.
            Thread.Sleep(TimeSpan.FromSeconds(FrameSeconds));
            return;
        }

        // Sleeps only for what is left of the frame: after 0.02 s of work it sleeps 0.03 s, and
        // after 0.07 s the Max turns the negative rest into 0.
        Thread.Sleep(TimeSpan.FromSeconds(Math.Max(0, FrameSeconds - _sinceFrame.Elapsed.TotalSeconds)));
        // Restarted before the step, so that the time the step takes counts towards the next
        // frame.
        _sinceFrame.Restart();
        _game.Step();
    }

    public void Host(string water)
    {
        if (_olderUi)
        {
            HostInOlderPanel(water);
            return;
        }

        OpenFishingPanel();
        _game.Click("button-create-session");
        _game.Click("lobby-map-" + water);
        _game.Click("button-create-lobby");
        // Returns only once the host's own player exists, so the next order finds a session that
        // is under way.
        WaitFor(() => Network.Client.LocalPlayer is not null);
    }

    public void JoinFromList(string hostName)
    {
        if (_olderUi)
        {
            JoinFromOlderList(hostName);
            return;
        }

        OpenFishingPanel();
        WaitFor(() => _game.Shows("lobby-row"));
        // Names are compared without their rich text markup. Single throws unless exactly one row
        // shows the name, so the hosts in one test need different names.
        _game.Click(
            _game.FindAll<Label>("lobby-row-name").Single(label => RichText.Plain(label.Text) == hostName).Closest<Button>()!);
    }

    public void JoinByCode(string code)
    {
        if (_olderUi)
        {
            JoinByCodeInOlderPanel(code);
            return;
        }

        OpenFishingPanel();
        _game.Click("button-join-code");
        _game.Click("popup-input");
        _game.Type(code);
        _game.Click("popup-confirm");
    }

    public void PretendVersion(int version)
    {
        // Has to be called before joining, as it acts on the moment of connecting. The handler
        // removes itself when it runs, so only one connection is greeted with the false version.
        Network.OnClientConnectedToServer += GreetFirst;

        void GreetFirst()
        {
            Network.OnClientConnectedToServer -= GreetFirst;
            Network.Client.Send(new ProtocolHelloMessage(version));
            Network.Client.Send(new CreatePlayerMessage());
        }
    }

    /// <summary>
    /// The button is the last part of the element's name, so "kick" clicks "lobby-player-kick"
    /// within the one row that shows the name.
    /// </summary>
    public void ActOn(string name, string button) => InCrewList(() =>
    {
        if (_olderUi)
            _game.Click(OlderButton(OlderRows().Single(row => OlderNameIn(row) == name), button));
        else
            _game.Click(_game.FindAll<Element>("lobby-player-row").Single(row => NameIn(row) == name)
                .Find("lobby-player-" + button));
    });

    public void Unban() => InCrewList(() =>
    {
        if (_olderUi)
        {
            UnbanInOlderList();
            return;
        }

        _game.Click("fish-tabmenu-banned");
        _game.Click("lobby-player-unban");
        _game.Click("fish-tabmenu-banned");
    });

    /// <summary>Each row as its name and the parts that it shows.</summary>
    public string[] ReadCrewList()
    {
        // Filled from inside the callback, since InCrewList returns nothing and closes the list
        // before this method returns.
        string[] rows = [];
        InCrewList(() => rows = ReadOpenCrewList());
        return rows;
    }

    public void LeaveCrewListOpen()
    {
        _game.Click("fish-touch-lobby");
        _game.Step();
    }

    public string[] ReadOpenCrewList()
    {
        string[] parts = ["crown", "kick", "ban", "unban"];
        return _olderUi
            ? [.. OlderRows().Select(row => DescribeOlder(row, parts))]
            : [.. _game.FindAll<Element>("lobby-player-row").Select(Describe)];

        // Gives the name followed by the displayed parts in the order of the array, such as "Ann
        // crown" or "Bob kick ban".
        string Describe(Element row) =>
            string.Join(' ', parts.Where(part => row.Find("lobby-player-" + part).IsDisplayed).Prepend(NameIn(row)));
    }

    public void PressBack() => _game.Back();

    public string ServerAddress() => _serverAddress;

    public void Quit()
    {
        // Set first, so that no later PlayFrame steps a game that has quit. Dispose will close the
        // server a second time, which OwnServer allows for.
        _hasQuit = true;
        _game.Quit();
        _ownServer?.Dispose();
    }

    public void AllowErrors(string containing) => _game.AllowErrors(containing);

    public string RecentLog() => string.Join('\n', _game.Logged.TakeLast(15));

    public string[] DrawsAt(DateTime local)
    {
        _game.PassUntil(local);
        return _game.PeriodicDraws();
    }

    // Through the purchase rules that the shop's buttons call, as the offer may not be in today's rotation.
    public bool BuyWithShells(string offer)
    {
        // Null means that the shop has not answered yet, which keeps a refusal (false) apart from
        // a purchase still under way.
        bool? bought = null;
        var item = Catalog.Load<ShopItem>("Shop/" + offer)!;
        // The balance may arrive some frames after the start. If it never reaches the price, this
        // wait ends in a TimeoutException and not in false.
        WaitFor(() => Player.Instance.Exists() && Player.Instance.Shells.CurrentValue >= item.price);
        ShopPurchase.TryBuy(item, null, onFinish: result => bought = result);
        WaitFor(() => bought is not null);
        return bought!.Value;
    }

    public bool UploadSave()
    {
        bool? stored = null;
        // An upload starts only when the cloud is ready and no other sync is running, and the save
        // is written to disk before it.
        WaitFor(() => CloudSaveManager.Instance.IsReady && !CloudSaveManager.Instance.IsSyncing);
        GameController.Instance.SaveGameStateToDisk();
        CloudSaveManager.Instance.SaveToCloud(result => stored = result);
        WaitFor(() => stored is not null);
        return stored!.Value;
    }

    public void GainExperience(int xp) => Player.Instance.Xp.CurrentValue += xp;

    private static string NameIn(Element row) => RichText.Plain(row.Find<Label>("lobby-player-name").Text);

    private void OpenFishingPanel()
    {
        // The button is clicked only after the loading screen has gone.
        WaitFor(() => !LoadingScreen.Instance.IsShowing);
        if (_olderUi)
            _game.ClickCanvas("GoFishing");
        else
            _game.Click("go-fishing-button");
    }

    /// <summary>
    /// Opens the list, gives it one frame before the action reads or clicks its rows, and closes it
    /// again. The action must therefore leave the list open.
    /// </summary>
    private void InCrewList(Action act)
    {
        _game.Click("fish-touch-lobby");
        _game.Step();
        act();
        if (_olderUi)
            _game.ClickCanvas("Members/Window/Close");
        else
            _game.Click("fish-tabmenu-close");
    }

    /// <summary>
    /// The compiler passes the source text of the condition as the last argument, so a time-out
    /// names what was awaited; callers leave it out. The condition is tested before the first
    /// frame, so one that holds already costs no time.
    /// </summary>
    private void WaitFor(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = Stopwatch.StartNew(); !condition(); PlayFrame())
        {
            if (waited.Elapsed > Patience)
                throw new TimeoutException($"Still not so: {what}\n{RecentLog()}");
        }
    }
}
