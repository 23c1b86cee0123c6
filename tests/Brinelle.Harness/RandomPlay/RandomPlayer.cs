namespace Brinelle.Harness.RandomPlay;

/// <summary>
/// Plays the whole game at random, through real input and against the real server, and notes whatever must never happen.
/// It prefers the controls that it has pressed least, which takes it deep into every screen.
/// </summary>
public sealed partial class RandomPlayer : IDisposable
{
    private const float FrameSeconds = 0.05f;
    private const int TrailLength = 60;
    private const int StepsBetweenReadings = 4;
    private const int RecentLogLength = 80;

    private readonly GameHarness _game = new() { FrameSeconds = FrameSeconds, WatchesCelebrations = true };
    private readonly SeededRandom _random;
    private readonly FishLedger _ledger;
    private readonly (float Weight, Action Make)[] _moves;
    private readonly Dictionary<string, int> _presses = [];
    private readonly Dictionary<string, string> _faults = [];
    private readonly Queue<string> _trail = [];
    private readonly Queue<string> _recentLog = [];
    private readonly long _seed;
    private int _step;

    public RandomPlayer(long seed, bool olderUi = false, bool playsTutorial = false)
    {
        _seed = seed;
        _random = new SeededRandom(seed);
        _ledger = new FishLedger(_game, fault => Complain(fault));
        _moves =
        [
            (600, PressSomething), (40, PressAnywhere), (15, PressTwice), (15, Hold), (70, Drag), (30, Scroll), (35, Back),
            (10, PressKey), (50, Wait), (4, SwitchLanguage), (4, Resize), (3, Minimise), (6, JumpClock), (1, Restart),
            (0.4f, Crash), (0.6f, ChangeDevice), (5, ToggleServer), (45, StallServer), (8, ReceiveGifts), (4, SellToStranger),
            (6, FindWayBack),
        ];

        // An error that it does not expect is noted as a fault, and play goes on, so that one fault does not hide the next.
        foreach (var error in ExpectedErrors)
            _game.AllowErrors(error);
        _game.ErrorJudge = Judge;
        _game.Host = _game.Host with { Seed = seed };
        _game.PlaysTutorial = playsTutorial;
        _game.Clock.Advance(TimeSpan.FromDays(_random.Next(365)));
        if (olderUi)
            _game.WithOlderUi();

        _game.GoOnline(withSamples: true);
        Launch();
    }

    /// <summary>Each different fault, with the moves that led to it the first time.</summary>
    public IReadOnlyCollection<string> Faults => _faults.Values;

    /// <summary>The names of all that has been pressed.</summary>
    public IReadOnlyCollection<string> Pressed => _presses.Keys;

    public void Play(int steps)
    {
        for (var i = 0; i < steps; i++)
            Take(Choose(_moves, move => move.Weight).Make);

        Take(FindWayBack);
    }

    public void Dispose()
    {
        EndStall();
        _game.Dispose();
    }

    private void Take(Action move)
    {
        if (++_step >= _stallEnd)
            EndStall();

        try
        {
            move();
            _game.Step(_random.Next(7));
            if (App.QuitRequested)
                Restart();

            CheckPossessions();
            if (_step % StepsBetweenReadings == 0)
                CheckScreen();
        }
        catch (Exception error)
        {
            Complain(error.Message, error.StackTrace);
        }

        ReadLog();
    }

    private void Note(string move)
    {
        _trail.Enqueue($"{_step}: {move}");
        if (_trail.Count > TrailLength)
            _trail.Dequeue();
    }

    private bool Chance(float share) => _random.NextFloat() < share;

    private T Any<T>(params IReadOnlyList<T> choices) => choices[_random.Next(choices.Count)];

    private T Choose<T>(IReadOnlyList<T> choices, Func<T, float> weight)
    {
        var left = _random.NextFloat() * choices.Sum(weight);
        return choices.FirstOrDefault(choice => (left -= weight(choice)) < 0f, choices[^1]);
    }
}
