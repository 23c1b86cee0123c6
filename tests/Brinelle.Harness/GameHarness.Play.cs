using Brinelle.Game.Aquariums;
using Brinelle.Game.Core;
using Brinelle.Game.Creatures;
using Brinelle.Game.Goals;
using Brinelle.Game.Hud;

namespace Brinelle.Harness;

// Short cuts to the states that most tests start from.
public sealed partial class GameHarness
{
    private const float TickSeconds = 1.2f;

    /// <summary>The title is all waiting, so it passes in long frames.</summary>
    private const float TitleFrameSeconds = 0.1f;

    private readonly HashSet<Guid> _plainlyPriced = [];

    public GameController Game => GameController.Instance;

    /// <summary>The shown aquarium.</summary>
    public Aquarium Tank => Game.selectedAquarium ?? throw new InvalidOperationException("No aquarium is shown.");

    public int Coins => Player.Instance.Money.CurrentValue;

    /// <summary>Boots and runs start-up until the first aquarium is shown. Quick, but the loading screen is still up.</summary>
    public GameHarness Load() => Load(booted: false);

    private GameHarness Load(bool booted)
    {
        if (!booted)
            Boot();

        SkipCelebrationsUnlessWatched();
        foreach (var id in _plainlyPriced)
            Game.fishTypes[id].priceMultiplier = 1f;

        RunUntil(() => Game.gameLoaded, within: 90f);
        FinishRequests();
        Step();
        return this;
    }

    /// <summary>Boots and taps the title away, so that the HUD shows and input reaches the game.</summary>
    public GameHarness Start() => Load().PassTitle();

    /// <param name="greetings">Also closes the welcome-back panel and the login calendar, leaving its reward unclaimed.</param>
    public GameHarness PassTitle(bool greetings = true)
    {
        var title = World.Find<LaunchAnimator>()!;
        var frameSeconds = FrameSeconds;
        FrameSeconds = TitleFrameSeconds;
        RunUntil(() => title.IsWaitingForPlayer && !LoadingScreen.Instance.IsShowing, within: 60f);
        Click(Display.Size / 2f);
        RunUntil(() => LaunchAnimator.TitleDismissed);
        if (greetings)
            PassGreetings();

        FrameSeconds = frameSeconds;
        Step();
        return this;
    }

    private void PassGreetings()
    {
        RunUntil(() =>
        {
            if (PanelManager.Instance.welcomeBackUITK is { IsOpen: true } welcome)
                welcome.Dismiss();
            if (PanelManager.Instance.IsOlderWelcomeBackOpen)
                PanelManager.Instance.WelcomeBack!.Dismiss();

            return BootDialogs.WelcomeBackFinished;
        });
        Step();
        DailyRewardsManager.Instance?.CloseDailyRewardPanel();
    }

    /// <summary>
    /// Quits as closing the window does, stays away for a while, and loads again from the same data folder. The game learns
    /// the time as it would from a server, since on its own it counts at most two days of an absence.
    /// </summary>
    public GameHarness Restart(TimeSpan away = default)
    {
        Quit();
        Clock.Advance(away);
        Boot();
        if (_server is null)
            GameClock.AnchorToServer(Clock.GetUtcNow().UtcDateTime);

        return Load(booted: true);
    }

    /// <summary>Moves the clock on while the game runs, then steps until the next tick has brought the fish up to date.</summary>
    public void PassTime(TimeSpan time)
    {
        WaitForNetwork();
        Clock.Advance(time);
        Run(TickSeconds);
    }

    public void PassHours(double hours) => PassTime(TimeSpan.FromHours(hours));

    public void GiveCoins(int coins) => Game.GainMoney(coins);

    /// <summary>Puts the player at the start of a level, without the rewards and effects of levelling up.</summary>
    public void SetLevel(int level)
    {
        Player.Instance.Xp.CurrentValue = 0;
        Player.Instance.Xp.CurrentValue = Game.levelingManager.GetCumulativeXP(level);
    }

    /// <summary>The first shipped species that fits.</summary>
    public FishType Species(Func<FishType, bool> fits) => Game.fishTypes.Values.First(fits);

    /// <summary>
    /// An ordinary swimming fish that is not this week's hot fish, with its price set to the plain one of its rarity for the
    /// rest of the test: a grown common one sells for 150 and earns 5 an hour, however the catalogue is balanced.
    /// </summary>
    public FishType Species(FishType.Rarity rarity = FishType.Rarity.Common)
    {
        var species = Species(type => type is { animalType: FishType.AnimalType.Fish, walksOnFloor: false, isSpecial: false }
            && type.rarity == rarity && type != Game.GetHotFish());
        _plainlyPriced.Add(species.Id);
        species.priceMultiplier = 1f;
        return species;
    }

    /// <summary>A fed, healthy fish without badges, with a middling metabolism and its other traits at 0.</summary>
    public FishData NewFish(FishType? species = null, bool adult = true)
    {
        species ??= Species();
        var fish = Game.GenerateNewFishData(species, adult ? species.timeToGrowInMinutes : 0);
        fish.Food = FishData.FullFood;
        fish.genetics = new FishGenetics(0f, 0.5f, 0f, 0f);
        return fish;
    }

    /// <summary>Puts a <see cref="NewFish"/> in the shown aquarium, enlarging that when it is full, and lets it start.</summary>
    public Fish GiveFish(FishType? species = null, bool adult = true, Action<FishData>? setUp = null)
    {
        var record = NewFish(species, adult);
        setUp?.Invoke(record);
        if (Game.CurrentAquariumAtCap())
            Tank.data.capacityLevel++;

        var fish = Game.AddFishToAquarium(Tank.data.id, record) ?? throw new InvalidOperationException("The aquarium is full.");
        Step();
        return fish;
    }

    /// <summary>Gives the player a further, empty aquarium without showing it.</summary>
    public AquariumData GiveAquarium()
    {
        var before = Game.aquariumsData.ToArray();
        Game.CreateNewAquarium();
        return Game.aquariumsData.Except(before).Single();
    }
}
