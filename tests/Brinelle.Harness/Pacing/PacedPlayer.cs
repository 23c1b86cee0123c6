using Brinelle.Game.Core;

namespace Brinelle.Harness.Pacing;

/// <summary>
/// A new player as the game means them to play: through the tutorial, then round after round of tending the tank, taking
/// the quests, buying eggs and hatching them, breeding, going fishing now and then, and pausing as a person would. It
/// plays the shipped content through real input on the stepped clock, and books where its coins and minutes go.
/// </summary>
public sealed partial class PacedPlayer : IDisposable
{
    /// <summary>Frames while something happens on screen; waiting is stepped over in one go.</summary>
    private const float FrameSeconds = 0.05f;

    /// <summary>The clock moves on one frame at a time for this long, whenever the player waits.</summary>
    private const float WaitFramesSeconds = 1.2f;

    private const int CurvePointMinutes = 2;

    private readonly GameHarness _game = new() { FrameSeconds = FrameSeconds, PlaysTutorial = true };
    private readonly SeededRandom _random;
    private readonly PaceStyle _style;
    private readonly List<PaceNews> _news = [];
    private readonly List<PaceMark> _curve = [];
    private readonly List<string> _footprints = [];
    private readonly List<double> _levelMinutes = [0];
    private TimeSpan _played;
    private double? _markAt;
    private PaceMark? _marked;
    private int _lastLevel;
    private int _lastSpecies;
    private int _lastTanks = 1;
    private int _lastRoom;
    private int _lastDecorations;
    private HashSet<string> _lastUnlocked = [];

    /// <param name="startsAt">The clock's time at the start; by default the harness's usual morning.</param>
    public PacedPlayer(int seed = 1, DateTimeOffset? startsAt = null, PaceStyle style = PaceStyle.Typical)
    {
        _style = style;
        if (startsAt is { } start)
            _game.Clock.SetUtcNow(start);

        _random = new SeededRandom(seed);
        _game.Host = _game.Host with { Seed = seed };
        _game.GoOnline();
    }

    public PaceLedger Ledger { get; } = new();

    /// <summary>Everything new, in the order it came.</summary>
    public IReadOnlyList<PaceNews> News => _news;

    /// <summary>A mark every few minutes of play, for the curve.</summary>
    public IReadOnlyList<PaceMark> Curve => _curve;

    /// <summary>
    /// Where the player stood after each thing it did: the clock, level, purse, experience and fish. Two sessions of the
    /// same seed leave the same footprints, and the first that differs shows where they parted.
    /// </summary>
    public IReadOnlyList<string> Footprints => _footprints;

    public double MinutesPlayed => _played.TotalMinutes;

    /// <summary>The minute of play at which each level was reached, from level 0 on.</summary>
    public IReadOnlyList<double> LevelMinutes => _levelMinutes;

    private GameController Game => _game.Game;

    public void Dispose() => _game.Dispose();

    /// <summary>Starts a new game and plays its tutorial.</summary>
    public void Begin()
    {
        _game.Start();
        Ledger.Follow();
        _lastLevel = Level;
        _lastSpecies = Species;
        _lastUnlocked = [.. Unlocked()];
        Spend(PaceSource.Tutorial, PlayTutorial);
    }

    /// <summary>
    /// Plays on until this many minutes of play have passed in all, and finishes what it was doing then. It returns where
    /// the player stood at the first step that ended past those minutes, rather than at the end of a long trip.
    /// </summary>
    public PaceMark PlayUntil(double minutes)
    {
        (_markAt, _marked) = (minutes, null);
        while (MinutesPlayed < minutes)
            PlayRound();

        var mark = _marked ?? Mark();
        _markAt = null;
        return mark;
    }

    /// <summary>Quits, stays away, and comes back to what waits: the greetings, the calendar and the fish's coins.</summary>
    public void ComeBackAfter(TimeSpan away)
    {
        _game.Restart(away);
        Ledger.Follow();
        Spend(PaceSource.Away, () =>
        {
            _game.PassTitle(greetings: false);
            Greet();
        });
        Spend(PaceSource.Calendar, ClaimCalendar);
        Spend(PaceSource.Away, () =>
        {
            Collect();
            for (var tank = 1; tank < Game.aquariumsData.Count; tank++)
            {
                ShowTank(tank);
                Collect();
            }

            _tankShown = Game.aquariumsData.Count - 1;
        });
    }

    /// <summary>Where a HUD button lies in the window, in pixels from the top left.</summary>
    public (int X, int Y) WindowPointOf(string button)
    {
        var point = _game.PointOn(_game.Find(button));
        return ((int)point.X, Display.Height - (int)point.Y);
    }

    /// <summary>Quits as closing the window does, and leaves the save in the data folder that this returns.</summary>
    public string Leave()
    {
        _game.Quit();
        return _game.Host.DataFolder;
    }

    public PaceMark Mark() =>
        new(MinutesPlayed, Level, _game.Coins, Ledger.AllCoins, Player.Instance.Shells.CurrentValue, Species,
        Game.aquariumsData.Count, Game.aquariumsData.Sum(tank => tank.fishDataList.Count), Unlocked());

    private int Level => Game.levelingManager.CurrentLevel;

    private int Species => Game.fishDex.fishDex.Count(entry => entry.isDiscovered);

    private List<string> Unlocked() =>
        [.. PaceFeatures.Read().Where(feature => feature.Level <= Level).Select(feature => feature.Name)];

    /// <summary>Books the minutes that something takes, and what it earns, to one source.</summary>
    private void Spend(PaceSource source, Action doing)
    {
        var before = Ledger.Doing;
        Ledger.Doing = source;
        var start = _game.Clock.GetUtcNow();
        try
        {
            doing();
        }
        finally
        {
            var time = _game.Clock.GetUtcNow() - start;
            Ledger.Spend(time);
            if (source != PaceSource.Away)
                _played += time;

            Ledger.Doing = before;
            Notice(source);
        }
    }

    /// <summary>A person's pause: the clock moves on, and the last moments of it are played.</summary>
    private void Pause(double seconds)
    {
        _game.PassTime(TimeSpan.FromSeconds(Math.Max(0, seconds - WaitFramesSeconds)));
    }

    private double Seconds(double from, double to) => from + (_random.NextFloat() * (to - from));

    private void Notice(PaceSource doing)
    {
        var at = MinutesPlayed;
        _footprints.Add(string.Create(CultureInfo.InvariantCulture,
            $"{_game.Clock.GetUtcNow():HH:mm:ss.fff} {doing}: level {Level}, {_game.Coins} coins, "
            + $"{Player.Instance.Xp.CurrentValue} xp, {Game.aquariumsData.Sum(tank => tank.fishDataList.Count)} fish"));
        if (Level > _lastLevel)
            _news.Add(new PaceNews(at, $"level {Level}"));
        while (_levelMinutes.Count <= Level)
            _levelMinutes.Add(at);
        if (Species > _lastSpecies)
            _news.Add(new PaceNews(at, $"{Species - _lastSpecies} new species"));
        if (Game.aquariumsData.Count > _lastTanks)
            _news.Add(new PaceNews(at, $"tank {Game.aquariumsData.Count}"));

        var room = Game.aquariumsData.Sum(tank => tank.capacityLevel);
        if (room > _lastRoom)
            _news.Add(new PaceNews(at, "room for more fish"));
        if (_decorationsBought.Count > _lastDecorations)
            _news.Add(new PaceNews(at, "a decoration"));

        (_lastRoom, _lastDecorations) = (room, _decorationsBought.Count);
        var unlocked = Unlocked();
        _news.AddRange(unlocked.Except(_lastUnlocked).Select(feature => new PaceNews(at, feature)));
        (_lastLevel, _lastSpecies, _lastTanks, _lastUnlocked) = (Level, Species, Game.aquariumsData.Count, [.. unlocked]);
        if (at >= _markAt)
            (_marked, _markAt) = (Mark(), null);
        if (_curve.Count == 0 || at - _curve[^1].Minutes >= CurvePointMinutes)
            _curve.Add(Mark());
    }
}
