/*
 * Ties a saved record to a visible model and moves the fish through time. SetData must come first,
 * since nearly everything else reads the record and species it stores; OnStarted then settles
 * whether the fish begins dead or with its music on. UpdateData and AdvanceTime both feed minutes
 * to PassMinutes, which applies the metabolism, rescales a growing fish and calls Die when health
 * is gone. TimeBoost changes age alone and bypasses that path.
 */
using Brinelle.Game.Core;
using Brinelle.Game.Creatures.Crabs;
using Brinelle.Game.Creatures.Movement;
using Brinelle.Game.Sound;

namespace Brinelle.Game.Creatures;

/// <summary>One fish in a shown aquarium: binds its record to a model and lets it age, hunger, earn and die.</summary>
public partial class Fish : ISelectable
{
    /// <summary>Where the species' model is placed.</summary>
    public SceneObject modelParent = null!;

    public FishData FishData { get; set; } = null!;
    public FishType fishType { get; private set; } = null!;
    public SceneObject? model { get; private set; }
    public FishBehaviour? fishBehaviour { get; private set; }
    public Animator? animator { get; private set; }
    public RigidBody? rigidBody { get; private set; }

    /// <summary>The game time up to which this fish has been advanced.</summary>
    public DateTime lastUpdated { get; set; }

    public bool isForSale { get; private set; }
    public bool isFrozen { get; set; }

    /// <summary>The aquarium is another player's.</summary>
    public bool isVisiting { get; set; }

    /// <summary>
    /// False also while no record is set, so it can be asked before SetData.
    /// </summary>
    public bool IsAlive => FishData is { IsAlive: true };

    public float GrownRatio => FishData.GetGrownRatio(fishType);

    private static GameController Game => GameController.Instance;

    protected override void OnStarted()
    {
        // Die uses the animator, body and behaviour, so they are looked up before it can run.
        FindParts();
        if (!IsAlive)
            Die();

        // OnFrame pushes a floating fish upward only while it is at or below this height, so each
        // fish settles around a level of its own.
        maxFloatHeightWhenDead = Rng.Range(LowestFloatHeight, HighestFloatHeight + 1);
        if (IsAlive && !isFrozen)
            SetMusic(playing: true);
    }

    protected override void OnDestroyed() => SetMusic(playing: false);

    /// <summary>Builds the visible fish from its record.</summary>
    public void SetData(FishData fishData, FishType fishType)
    {
        // The record and species are stored before the model is dressed, because ShowVariant and
        // UpdateModelSize read them from here.
        FishData = fishData;
        this.fishType = fishType;
        model = fishType.model.Create(modelParent);
        ShowVariant(model);
        UpdateModelSize(fishData.AgeInMinutes);

        // Coins count from adulthood.
        if (fishData.lastCollectedPaymentFishAge == 0f)
            fishData.lastCollectedPaymentFishAge = fishType.timeToGrowInMinutes;

        // The movement must be added before FindParts, which looks for a FishBehaviour on the
        // owner.
        AddMovement();
        FindParts();
        DropUnknownBadges();
        ApplyBadges();
        ShowAlive(true);
    }

    [NamedSurface]
    public FishData GetData() => FishData;

    public void SetForSale(bool forSale) => isForSale = forSale;

    public void Feed(float amount) => FishData.Food += amount;

    /// <summary>Notes where the fish is and brings its record up to now.</summary>
    public void UpdateData()
    {
        var now = GameClock.Now;
        // A clock that was set back counts as no time. A frozen fish passes 0 minutes, yet
        // lastUpdated still moves on, so the frozen time is not caught up after thawing.
        var realMinutes = isFrozen ? 0d : Math.Max(0d, (now - lastUpdated).TotalMinutes);
        lastUpdated = now;
        FishData.Position = Owner.Position;
        FishData.Rotation = Owner.Rotation.EulerAngles;
        PassMinutes((float)realMinutes * Game.timeMultiplier, _badgeMetabolismMultiplier);
    }

    /// <summary>Jumps a living fish forward in time. Neither the game's speed nor its badges matter here.</summary>
    public void AdvanceTime(float minutes)
    {
        if (!IsAlive)
            return;

        // A factor of 1 leaves out the badges only; the game's hunger multiplier and the genes
        // still count.
        PassMinutes(minutes, hungerFactor: 1f);
        lastUpdated = GameClock.Now;
    }

    /// <summary>Speeds up growth alone, and never beyond adulthood.</summary>
    public void TimeBoost(float timeInSeconds)
    {
        var minutesToAdult = fishType.timeToGrowInMinutes - FishData.AgeInMinutes;
        if (minutesToAdult <= 0f)
            return;

        // With 4 minutes left to adulthood, a boost of 600 seconds, or 10 minutes, adds only 4.
        FishData.AgeInMinutes += MathF.Min(timeInSeconds / TimeSpan.SecondsPerMinute, minutesToAdult);
        UpdateModelSize(FishData.AgeInMinutes);
    }

    public void ReduceBreedingTimeByMinutes(float minutesToReduce)
    {
        var now = GameClock.Now;
        // Moves the last breeding back in time: bred 20 minutes ago and reduced by 15 becomes bred
        // 35 minutes ago. The cap at the full cooldown also keeps the date in range for a fish
        // that has never bred, whose lastBred is DateTime.MinValue.
        var rested = (now - FishData.lastBred).TotalMinutes + minutesToReduce;
        FishData.lastBred = now.AddMinutes(-Math.Min(rested, FishData.FullBreedingCooldown(fishType.rarity)));
    }

    private void PassMinutes(float minutes, float hungerFactor)
    {
        // Taken before the minutes pass, so the step that reaches adulthood still sets the final
        // size, while later steps skip the work.
        var wasGrowing = GrownRatio < 1f;
        var hunger = Game.hungerMultiplier * FishData.genetics.HungerRateMultiplier * hungerFactor;
        new Metabolism(hunger, Game.healthDepletionMultiplier).Apply(FishData, fishType, minutes);
        if (wasGrowing)
            UpdateModelSize(FishData.AgeInMinutes);
        // A dead fish comes here again on each UpdateData, so Die has to bear repeated calls.
        if (!IsAlive)
            Die();
    }

    private void AddMovement()
    {
        // The mollusk test comes first, so a mollusk that also walks on the floor moves as a
        // snail.
        if (fishType.IsMollusk)
            Owner.Add<SnailBehaviour>();
        else if (fishType.walksOnFloor)
            Owner.Add<CrabBehaviour>();
        else
            Owner.Add<FishBehaviour>();
    }

    private void FindParts()
    {
        animator = Owner.GetInChildren<Animator>();
        rigidBody = Owner.GetInChildren<RigidBody>();
        fishBehaviour = Owner.Get<FishBehaviour>();
    }

    private void SetMusic(bool playing)
    {
        // The pattern also fails for a missing species and a null or empty parameter name, so
        // destroying a fish that was never given data does nothing here.
        if (fishType is { isMusician: true, audioParameter.Length: > 0 })
            AudioManager.Instance?.SetEventGlobalParameter(fishType.audioParameter, playing ? 1f : 0f);
    }
}
